namespace Starvane.Engine;

public enum LogKind { Error, Assertion, Warning, Message, Exception }

public delegate void LogReceiver(string message, string stackTrace, LogKind kind);

/// <summary>One game's log. Any thread may write; receivers are called on the writer's thread.</summary>
public sealed class Logger
{
    public event LogReceiver? Received;

    public void Write(LogKind kind, string message) => Received?.Invoke(message, "", kind);

    public void Write(Exception failure) =>
        Received?.Invoke($"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? "", LogKind.Exception);
}

/// <summary>The log of the current game. Other threads write to <see cref="App.Logger"/>.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Logger.Write(LogKind.Message, message);

    public static void Warning(string message) => App.Current.Logger.Write(LogKind.Warning, message);

    public static void Error(string message) => App.Current.Logger.Write(LogKind.Error, message);
}
