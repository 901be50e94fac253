namespace Blokhaven.Tests;

public sealed class SafeFileTests : EngineTest
{
    // What is seen from outside while a file is written: the old file whole, and the new one at the temporary path.
    [Fact]
    public void A_file_is_written_at_its_temporary_path_and_then_replaces_the_old_one()
    {
        string path = DataPath("kept.json");
        File.WriteAllText(path, "old");
        bool temporaryWhileWriting = false;

        SafeFile.Write(
            path,
            stream =>
            {
                stream.Write("new"u8);
                temporaryWhileWriting = File.Exists(SafeFile.TemporaryPath(path)) && File.ReadAllText(path) == "old";
            }
        );

        Assert.True(temporaryWhileWriting);
        Assert.Equal("new", File.ReadAllText(path));
        Assert.False(File.Exists(SafeFile.TemporaryPath(path)));
    }

    [Fact]
    public void A_file_too_large_for_the_file_system_is_refused_and_the_old_one_stands()
    {
        string path = DataPath("kept.json");
        File.WriteAllText(path, "old");

        var failure = Record.Exception(() =>
            SafeFile.Write(
                path,
                stream =>
                {
                    // Past the largest size of any file system, as a full quota or a size limit would refuse it.
                    stream.Position = 1L << 62;
                    stream.WriteByte(0);
                }
            )
        );

        Assert.True(failure is not null && SafeFile.IsRefusal(failure), $"{failure}");
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(Host.DataFolder, "kept*"));
    }
}
