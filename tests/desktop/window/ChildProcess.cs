/*
 * Runs a program with both its outputs redirected and collected line by line in the background, so
 * that a full pipe cannot block it. Tests may read output and errors while it runs, but the texts
 * are sure to be complete only after WaitForExit. Disposing kills the program if it is still
 * running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarsel.Tests;

/// <summary>A program run by a test. It sees no display but the one that it is given, and does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Filled on other threads while the test reads. The null that marks a stream's end is queued
    /// too, joins as an empty line and is trimmed away.
    /// </summary>
    private readonly ConcurrentQueue<string?> _output = new();
    private readonly ConcurrentQueue<string?> _errors = new();
    private bool _isDisposed;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string name, string value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _process.OutputDataReceived += (_, line) => _output.Enqueue(line.Data);
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string output => string.Join('\n', _output).Trim();
    public string errors => string.Join('\n', _errors).Trim();

    public TimeSpan processorTime
    {
        get
        {
            // Process keeps the figures it has read, so without this a second reading could repeat
            // the first.
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public bool hasExited => _process.HasExited;

    public void Signal(string name)
    {
        // Process has no method for sending a named signal, so a shell's kill does it. Waiting for
        // the shell means the signal is sent when this returns.
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Kill() => _process.Kill();

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Eventually.patience), $"{_process.StartInfo.FileName} did not end.");

        // Only this form also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        // A test's using and the one in AssertRefuses may both dispose of the same process, and
        // killing a disposed Process would throw.
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
