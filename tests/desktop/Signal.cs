/*
 * Lets tests send a process one of four Unix signals through libc's kill, and does nothing once it
 * has exited.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Starvane.Tests;

public enum Signal
{
    HangUp = 1,
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

static class Signals
{
    public static void Signal(this Process process, Signal signal)
    {
        if (!process.HasExited) _ = kill(process.Id, signal);
    }

    [DllImport("libc")]
    static extern int kill(int process, Signal signal);
}
