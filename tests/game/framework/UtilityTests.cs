/*
 * Checks the general helpers for finding nodes, copying objects and handling files. The node and
 * copy tests build their own small trees and objects, while the file tests work under
 * Host.DataFolder.
 */
namespace Tilewright.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void A_path_that_breaks_off_leads_to_its_deepest_match()
    {
        var root = Node("Root").Holding(Node("A").Holding(Node("B")));

        // FindChildByName returns the last node reached, here B, and null only if the first name
        // already fails; FindChild wants the whole path.
        Assert.Equal("Root.A.B", Utility.FindChildByName(root, "A/B/X").GetHierarchyName());
        Assert.Null(Utility.FindChildByName(root, "X/B"));
        Assert.Null(Utility.FindChild(root, "A/B/X"));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_and_survives_a_cycle()
    {
        var source = new Parcel { Numbers = [1, 2] };
        // The byte copy is taken before the source points to itself; only the reflection copy is
        // given the cycle, and must map it onto the copy.
        var viaBytes = Utility.DeepCopyBySerialization(source)!;
        source.Next = source;
        var viaFields = Utility.DeepCopyByReflection(source);
        source.Numbers[0] = 9;

        Assert.Equal([1, 2], viaBytes.Numbers);
        Assert.Equal([1, 2], viaFields.Numbers);
        Assert.Same(viaFields, viaFields.Next);
    }

    [Fact]
    public void Bytes_cannot_choose_the_type_that_they_become()
    {
        var bytes = """{"Next":{"$type":"System.IO.FileInfo, System.IO.FileSystem","fileName":"x"}}"""u8.ToArray();
        // Next is declared as object, so the named type stays plain JSON data and no FileInfo is
        // constructed.
        Assert.IsType<System.Text.Json.JsonElement>(Utility.BytesToObject<Parcel>(bytes)!.Next);
    }

    [IsolatedFact]
    public void A_failed_write_leaves_the_old_contents()
    {
        var path = Path.Combine(Host.DataFolder, "clock");
        Assert.Null(Utility.ReadFile(path));
        Assert.True(Utility.WriteFile(path, "1800500\n"u8.ToArray()));

        // A folder under the temporary name blocks the write before it touches the target. The old
        // text is therefore still there, and 1800500 reads as 1800.
        Directory.CreateDirectory(path + ".writing");
        Assert.False(Utility.WriteFile(path, [0]));
        Assert.Single(TakeErrors());
        Assert.Equal((1800, 0), (Utility.GetCpuClock(path), Utility.GetCpuClock(path + "-missing")));
    }

    [IsolatedFact]
    public void Clearing_a_folder_takes_its_files_and_the_subfolders_that_hold_some()
    {
        var folder = Path.Combine(Host.DataFolder, "cache");
        Directory.CreateDirectory(folder + "/empty");
        // GetPath has to create the missing "full" folder, because WriteAllText does not create
        // folders.
        File.WriteAllText(GameUtility.GetPath(folder + "/full/") + "inner", "");
        File.WriteAllText(folder + "/locked", "");
        File.SetAttributes(folder + "/locked", FileAttributes.ReadOnly);
        Utility.ClearDirectory(folder, deleteDirSelf: false);

        Assert.Equal(["empty"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    public sealed class Parcel
    {
        public List<int> Numbers = [];

        public object? Next { get; set; }
    }
}
