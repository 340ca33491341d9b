using System.IO;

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

        var before = Directory.GetFileSystemEntries(_folder.FullName).Order().ToList();

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "new"u8, previousPath));

        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.FullName).Order());
    }
}
