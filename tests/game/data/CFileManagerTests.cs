/*
 * Checks the file and path helpers of CFileManager, the former against real files in the data
 * folder of the host. PathOf builds the paths and also hooks the failure callback, so a test can
 * compare return values with what was reported. The path tests at the end work on text alone and
 * need neither.
 */
using static Tilewright.Game.Data.CFileManager;

namespace Tilewright.Tests;

public sealed class CFileManagerTests : EngineTest
{
    private readonly List<(string Message, enFileOperation Operation, bool HasException)> failures = [];

    [IsolatedFact]
    public void Files_are_written_read_digested_and_deleted()
    {
        var file = PathOf("deep/er/file.bin");
        var buffer = new byte[3];
        // A missing file gives null, zero and an empty text, and none of this counts as a failure,
        // as the empty list at the end shows.
        Assert.Equal((null, 0, ""), (ReadFile(file), GetFileLength(file), GetFileMd5(file)));
        // Deleting what is not there and creating a folder that exists both succeed.
        Assert.True(DeleteFile(file) && DeleteDirectory(PathOf("deep")) && CreateDirectory(Host.DataFolder));

        // The long first version would leave a tail behind if the shorter write below did not
        // replace the whole file.
        Assert.True(CreateDirectory(GetFullDirectory(file)) && WriteFile(file, new byte[100]));
        Assert.True(WriteFile(file, "-abc-"u8.ToArray(), 1, 3));
        Assert.Equal((3u, 3), (ReadFile(file, buffer, 0), GetFileLength(file)));
        Assert.Equal("abc"u8.ToArray(), buffer);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", GetFileMd5(file));

        Assert.True(DeleteDirectory(PathOf("deep")));
        Assert.False(IsFileExist(file));
        Assert.Empty(failures);
    }

    [IsolatedFact]
    public void Failures_are_reported_and_a_failed_write_leaves_the_old_contents()
    {
        var (file, empty) = (PathOf("file"), PathOf("empty"));
        WriteFile(file, [1, 2]);
        WriteFile(empty, []);

        // Nine bytes are asked for from an array of one.
        Assert.False(WriteFile(file, [3], 0, 9));
        // A folder in the place of the side file blocks the write before the real file is touched,
        // so the old two bytes survive.
        Directory.CreateDirectory(file + ".writing");
        Assert.False(WriteFile(file, [3]));
        Assert.Equal([1, 2], ReadFile(file));
        // An empty file reads as null and is reported as a failure, though without an exception;
        // it is the third entry below.
        Assert.Null(ReadFile(empty));
        Assert.Equal(0u, ReadFile(file, new byte[1], 99));
        Assert.False(CreateDirectory(file + "/below"));

        // The entries follow the order of the calls above, one for each failed call and not one
        // for each try.
        Assert.Equal(
            [
                ("FileStream.Write() Exception, TryCount = 3", enFileOperation.WriteFile, true),
                ("File.WriteAllBytes() Exception, TryCount = 3", enFileOperation.WriteFile, true),
                ("File.ReadAllBytes() Exception, TryCount = 3", enFileOperation.ReadFile, false),
                ("File.ReadAllBytes() Exception, TryCount = 3", enFileOperation.ReadFile, true),
                ("Directory.CreateDirectory() Exception, TryCount = 3", enFileOperation.CreateDirectory, true),
            ],
            failures);
    }

    [IsolatedFact]
    public void A_folder_is_cleared_by_filters_or_whole()
    {
        var root = PathOf("root");
        Array.ForEach(["root/old-cache", "root/kept"], folder => CreateDirectory(PathOf(folder)));
        Array.ForEach(["root/a.log", "root/b.dat", "root/old-cache/c"], file => WriteFile(PathOf(file), [1]));

        // The first filter takes a.log by its extension, the second takes old-cache with the file
        // in it; whatever matches neither stays.
        Assert.True(ClearDirectory(root, [".log"], ["old-cache"]));
        Assert.Equal(["b.dat", "kept"], Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
        // Without filters everything inside goes, but the folder itself remains.
        Assert.True(ClearDirectory(root));
        Assert.Empty(Directory.GetFileSystemEntries(root));
        Assert.False(ClearDirectory(PathOf("missing")));
    }

    /// <summary>
    /// The first value is the expected result, the rest are the parts. A slash already present on
    /// either side is not doubled, an empty part adds none, and a single part comes back with a
    /// slash behind it.
    /// </summary>
    [Theory]
    [InlineData("a/b", "a", "/b")]
    [InlineData("a/b/c", "a/", "b", "c")]
    [InlineData("b", "", "b")]
    [InlineData("a/", "a")]
    [InlineData("")]
    public void Paths_are_joined_by_one_slash(string joined, params string[] parts) =>
        Assert.Equal(joined, CombinePaths(parts));

    /// <summary>
    /// Backslashes turn into slashes, a doubled slash is kept, and leading double dots stay when
    /// there is no folder for them to cancel.
    /// </summary>
    [Theory]
    [InlineData("../x/./y/../z", "../x/z")]
    [InlineData(@"a\b\..\\c", "a//c")]
    [InlineData("../../x", "../../x")]
    public void Dots_are_resolved(string path, string resolved) => Assert.Equal(resolved, RelativeToAbsolutePath(path));

    /// <summary>
    /// A slash or dot at the very start does not split the name, so ".hidden" has no extension. The
    /// last column is empty when the path has no Resources folder.
    /// </summary>
    [Theory]
    [InlineData("x/Assets/Resources/ui/a.b.png", "a.b.png", "a.b", ".png", "ui/a.b.png")]
    [InlineData("/name", "/name", "/name", "", "")]
    [InlineData(".hidden", ".hidden", ".hidden", "", "")]
    [InlineData("file.", "file.", "file", "", "")]
    public void Paths_come_apart(string path, string name, string stem, string extension, string resource) =>
        Assert.Equal(
            (name, stem, extension, resource),
            (GetFullName(path), EraseExtension(name), GetExtension(name), GetFullPathInResources(path)));

    /// <summary>
    /// Also installs the failure callback, on the first call only, so a test has to call this
    /// before the operation whose report it expects.
    /// </summary>
    private string PathOf(string name)
    {
        s_delegateOnOperateFileFail ??=
            (_, message, operation, error) => failures.Add((message, operation, error != null));
        return CombinePath(Host.DataFolder, name);
    }
}
