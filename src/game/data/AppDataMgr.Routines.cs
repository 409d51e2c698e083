namespace Starvane.Game;

/// <summary>The data manager's long-running routines, none of which may run twice at once.</summary>
public enum Name_Routine
{
    HelperLoadSDK,
    LoadGameData,
    TableDataLoad,
    SaveCloudData,
    SetOtherGameImageDownCheck,
}

public sealed partial class AppDataMgr
{
    public readonly List<Name_Routine> List_RunningRoutines = [];

    public bool isRunning_Routine(Name_Routine name) => List_RunningRoutines.Contains(name);

    /// <summary>Starts a routine, whose first step runs within this call; null when it is running already.</summary>
    public Routine? StartRoutine_Enum(Name_Routine name)
    {
        if (isRunning_Routine(name))
            return null;
        var steps = StepsOf(name);
        List_RunningRoutines.Add(name);
        return StartRoutine(AbortingOnStartupFailure(steps), name.ToString());
    }

    /// <summary>Stops a routine and lets it be started again. Each routine calls this as its last step.</summary>
    public void EndRoutine_Enum(Name_Routine name)
    {
        StopRoutine(name.ToString());
        List_RunningRoutines.Remove(name);
    }

    IEnumerator<Wait> StepsOf(Name_Routine name) => name switch
    {
        Name_Routine.HelperLoadSDK => HelperLoadSDK(),
        Name_Routine.LoadGameData => LoadGameData(),
        Name_Routine.SaveCloudData => SaveCloudData(),
        Name_Routine.SetOtherGameImageDownCheck => SetOtherGameImageDownCheck(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No routine has this name."),
    };

    /// <summary>Ends the program at a record that cannot be opened, before anything can be saved over it.</summary>
    static IEnumerator<Wait> AbortingOnStartupFailure(IEnumerator<Wait> steps)
    {
        while (Advance())
            yield return steps.Current;

        bool Advance()
        {
            try
            {
                return steps.MoveNext();
            }
            catch (StartupException failure)
            {
                App.Abort(failure.Message);
                return false;
            }
        }
    }
}
