using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ombrelix.Tests.Desktop;

/// <summary>A program started by a test, with what it has printed so far. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly Thread[] readers;
    readonly ConcurrentQueue<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <summary>A variable given as null is taken out of the program's environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [StartReader(process.StandardOutput, output), StartReader(process.StandardError, errors)];
    }

    public IReadOnlyList<string> Output => [.. output];

    public IReadOnlyList<string> Errors => [.. errors];

    public bool HasExited => process.HasExited;

    public static void SkipUnlessInstalled(params string[] programs)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        foreach (var program in programs)
            Assert.SkipUnless(folders.Any(folder => File.Exists(Path.Combine(folder, program))), $"{program} is not installed.");
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Answers the exit code, once everything printed has been read.</summary>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Eventually.Limit), $"{process.StartInfo.FileName} did not end.");
        foreach (var reader in readers)
            reader.Join(Eventually.Limit);
        return process.ExitCode;
    }

    // Asked first, so that a display server can take its socket with it.
    public void Dispose()
    {
        if (!process.HasExited && !OperatingSystem.IsWindows())
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.Dispose();
    }

    // A thread of its own, because the tests that wait for it may be holding every thread of the pool.
    static Thread StartReader(StreamReader printed, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (printed.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
