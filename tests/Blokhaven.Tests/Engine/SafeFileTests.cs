namespace Blokhaven.Tests;

public sealed class SafeFileTests : EngineTest
{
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
