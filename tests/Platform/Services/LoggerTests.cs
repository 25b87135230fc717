/*
 * Checks the log file and the lines kept in memory: how repeats are folded, what logging
 * allocates, and how a full file is rotated. The tests log through a Logger writing to a temporary
 * folder, and close it before reading the file, because closing also writes what is still pending.
 * Memory is measured only after a long warm-up.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services;

/// <summary>
/// Test classes in one xUnit collection don't run side by side, which keeps the allocation
/// measurements apart from those of other classes in it.
/// </summary>
[Collection(AllocationCollection.Name)]
public class LoggerTests
{
    [Fact]
    public void A_line_repeated_every_frame_is_written_once_then_counted_while_the_kept_lines_keep_each()
    {
        using var dir = new TempFolder();
        var path = dir.File("calmly.log");
        int frame = 0;
        // FrameSource reads the local variable, so changing frame changes the number in the
        // brackets.
        var log = new Logger { EchoLevel = null, FrameSource = () => frame };
        log.OpenFile(path);
        // The loop leaves frame at 61, which is why the later lines carry [61].
        for (frame = 1; frame <= 60; frame++) log.Info("Bubble popped");
        // The same text at another level is a new line, not a repeat. It ends the first run, whose
        // count is written with frame 60, that of the last repeat.
        log.Warning("Bubble popped");
        log.Warning("Bubble popped");
        log.Info("Scene \"Home\" loaded");
        log.Info("Scene \"Home\" loaded");
        // Nothing is logged after the last repeat, so its "repeated once" reaches the file only
        // through Dispose.
        log.Dispose();

        // Cuts off the time of day, which differs from run to run, by starting at the first
        // bracket.
        var lines = File.ReadAllLines(path).Select(l => l[l.IndexOf('[')..]).ToArray();
        Assert.Equal(
            [
                "[1] INFO Bubble popped",
                "[60] INFO … repeated 59 times",
                "[61] WARNING Bubble popped",
                "[61] WARNING … repeated once",
                "[61] INFO Scene \"Home\" loaded",
                "[61] INFO … repeated once",
            ],
            lines);
        // Memory keeps repeats one by one: 60 + 2 + 2 = 64 lines, of which 60 + 2 = 62 are Info.
        Assert.Equal(64, log.Lines().Count);
        Assert.Equal(62, log.Count(LogLevel.Info));
    }

    [Fact]
    public void Repeats_allocate_nothing()
    {
        var log = new Logger { EchoLevel = LogLevel.Info, FrameSource = () => 3 };
        var original = Console.Error;
        // Console.Error belongs to the whole process, so the finally block has to put it back.
        Console.SetError(TextWriter.Null);
        try
        {
            // Past the kept lines' limit, so the list has reached its size.
            for (int i = 0; i < 30000; i++) log.Error("Camera missing");
            long before = Allocations.Mark();
            for (int i = 0; i < 1000; i++) log.Error("Camera missing");
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally { Console.SetError(original); }
    }

    [Fact]
    public void Lines_taking_turns_are_each_written_to_the_file_without_garbage_beyond_their_texts()
    {
        using var dir = new TempFolder();
        var path = dir.File("calmly.log");
        using (var log = new Logger { EchoLevel = null, FrameSource = () => 12 })
        {
            log.OpenFile(path);
            // Two texts in turn are never a repeat of the line before, so each call goes all the
            // way to the file.
            for (int i = 0; i < 30000; i++) log.Info(i % 2 == 0 ? "BasketUntaggedRacaset" : "Untagged");
            long before = Allocations.Mark();
            for (int i = 0; i < 1000; i++) log.Info(i % 2 == 0 ? "BasketUntaggedRacaset" : "Untagged");
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            log.Warning(new string('w', 600));
        }
        var lines = File.ReadAllLines(path);
        // 30,000 lines of warm-up, 1,000 measured and the long warning make 31,001.
        Assert.Equal(31001, lines.Length);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d\d\d \[12\] INFO Untagged$", lines[^2]);
        Assert.EndsWith(" [12] WARNING " + new string('w', 600), lines[^1]);
    }

    [Fact]
    public void A_full_file_is_rotated_keeping_one_old_file_and_a_new_run_goes_on_in_the_current_one()
    {
        using var dir = new TempFolder();
        var path = dir.File("calmly.log");
        using (var log = new Logger { EchoLevel = null, MaxFileBytes = 2000 })
        {
            log.OpenFile(path);
            // 200 lines of about 50 bytes come to some 10,000 bytes, so a limit of 2,000 forces
            // several rotations, yet only one old file may remain.
            for (int i = 0; i < 200; i++) log.Info($"Coin {i} sorted into its bucket");
        }
        Assert.InRange(new FileInfo(path).Length, 1, 2000);
        Assert.InRange(new FileInfo(path + ".1").Length, 1900, 2100);
        Assert.Equal(["calmly.log", "calmly.log.1"], Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
        Assert.EndsWith("Coin 199 sorted into its bucket", File.ReadAllLines(path)[^1]);

        using (var again = new Logger { EchoLevel = null, MaxFileBytes = 2000 })
        {
            again.OpenFile(path);
            again.Info("Next launch");
        }
        Assert.EndsWith("Next launch", File.ReadAllLines(path)[^1]);
        Assert.Contains("Coin 199", File.ReadAllText(path));
    }
}
