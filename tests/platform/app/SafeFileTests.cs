/*
 * Checks SafeFile.Write, which replaces a save and keeps the one before it under a second name,
 * against obstacles in a real temporary folder. Each test lays out files, folders, links or
 * devices at the save path, the previous path or the temporary copy's path, writes, and then
 * compares contents and folder listings. The listings matter as much as the contents, since they
 * reveal leftover copies. Each test gets its own folder, which Dispose deletes.
 */
using System.IO;
using System.Threading;

namespace Tarsel.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarsel-");

    private string path => Path.Combine(_folder.FullName, "save.dat");
    private string previousPath => Path.Combine(_folder.FullName, "save.previous.dat");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("the file is a folder")]
    [InlineData("the previous file is a folder")]
    public void A_failed_write_leaves_the_folder_as_it_was(string obstacle)
    {
        File.WriteAllText(previousPath, "older");
        // The obstacle sits either where the new save has to go or where the old one has to be
        // moved, so the write fails at different steps.
        if (obstacle == "the file is a folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            File.WriteAllText(path, "old");
            File.Delete(previousPath);
            Directory.CreateDirectory(previousPath);
        }

        // Sorted, because the order in which a folder lists its entries is not guaranteed.
        var before = Directory.GetFileSystemEntries(_folder.FullName).Order().ToList();

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "new"u8, previousPath));

        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.FullName).Order());
    }

    /// <summary>What a write that was killed, or someone else, may have left where the new copy is made.</summary>
    [Theory]
    [InlineData("a file")]
    [InlineData(OddFile.NAMED_PIPE)]
    [InlineData(OddFile.ENDLESS_DEVICE)]
    [InlineData(OddFile.EMPTY_DEVICE)]
    public void A_leftover_copy_that_is_no_file_holds_nothing_up_and_is_replaced(string leftover)
    {
        // Has to match the name that Write gives its temporary copy, or the leftover would not be
        // in its way.
        var temporary = path + ".tmp";
        if (leftover == "a file")
        {
            File.WriteAllText(temporary, "half a save");
        }
        else
        {
            OddFile.Make(temporary, leftover);
        }

        Exception? failure = null;
        // Written on a second thread, because a write stuck on the pipe would otherwise block the
        // test itself; the exception is caught there and carried over in failure.
        var writing = new Thread(() => failure = Record.Exception(() => SafeFile.Write(path, "new"u8, previousPath)));
        writing.Start();

        // Opening a pipe to write into it would wait for a reader; one is brought, so that the test can end.
        var hasEnded = writing.Join(TimeSpan.FromSeconds(30));
        if (!hasEnded)
        {
            File.ReadAllBytes(temporary);
            writing.Join();
        }

        Assert.Equal((true, null), (hasEnded, failure));
        // A link target here would mean that the leftover link itself had been moved into place as
        // the save.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("new", File.ReadAllText(path));
        // No temporary copy may remain, and there is no previous file either, as no save existed
        // before this write.
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder.FullName));
    }

    [Fact]
    public void A_write_through_a_link_replaces_the_file_that_it_points_at_and_keeps_the_link()
    {
        var synced = Directory.CreateDirectory(Path.Combine(_folder.FullName, "synced"));
        var target = Path.Combine(synced.FullName, "save.dat");
        File.WriteAllText(target, "old");
        // The link is relative, so it has to be resolved from the folder it lies in, not from the
        // working directory.
        File.CreateSymbolicLink(path, Path.Combine("synced", "save.dat"));

        SafeFile.Write(path, "new"u8, previousPath);
        // The second write goes through the link again and moves "new" to the previous path; had
        // the first replaced the link with a file, the target would still read "old".
        SafeFile.Write(path, "newer"u8, previousPath);

        Assert.Equal(Path.Combine("synced", "save.dat"), new FileInfo(path).LinkTarget);
        Assert.Equal(("newer", "new"), (File.ReadAllText(target), File.ReadAllText(previousPath)));
        // The previous file belongs beside the link, so the linked folder holds nothing but the
        // save.
        Assert.Equal([target], synced.GetFileSystemInfos().Select(file => file.FullName));
    }

    [Theory]
    [InlineData("/dev/null", DiskFault.InTheWay)]
    [InlineData("gone/save.dat", DiskFault.Missing)]
    public void A_link_to_a_device_or_into_a_missing_folder_is_refused_and_kept(string target, DiskFault fault)
    {
        File.CreateSymbolicLink(path, target);

        var refused = Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "new"u8, previousPath));

        // The two refusals must be told apart: a device is in the way, while a folder that does
        // not exist is missing.
        Assert.Equal(fault, SafeFile.FaultOf(refused));
        Assert.Equal(target, new FileInfo(path).LinkTarget);
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder.FullName));
    }
}
