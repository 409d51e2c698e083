namespace Starvane.Testing;

// The way into the options.
public sealed partial class Harness
{
    /// <summary>Closes whatever screens are open, opens the options from the table and presses the given entries in turn.</summary>
    public Harness OpenOptions(params string[] entries)
    {
        while (Popups.Topmost is { } popup) popup.Hide();
        if (!Table.Ui_MainMenu.ViewBottomMenu) Step().Press("menu handle").Wait(0.5f);
        Step().Press("options").Wait(0.25f);
        foreach (var entry in entries) Press(entry).Wait(0.25f);
        return this;
    }
}
