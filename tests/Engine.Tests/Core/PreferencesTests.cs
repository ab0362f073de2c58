namespace Cinderdeep.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string File => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose()
    {
        Preferences.Open(null);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ValuesComeBackAndOnlyTheOwnerCanReadThem()
    {
        Preferences.Open(File);
        Preferences.Set("name", "잿불");
        Preferences.Set("volume", 0.25f);
        Preferences.Open(File);

        Assert.Equal(("잿불", 0.25f, 7), (Preferences.GetString("name"), Preferences.GetFloat("volume"), Preferences.GetInt("name", 7)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(File));
    }

    [Fact]
    public void EveryDamagedFileIsKeptUnderAnotherName()
    {
        string[] damaged = ["{\"GuestID\": \"abc", "[1]", "{\"a\": 1, \"a\": 2}"];
        foreach (var text in damaged)
        {
            System.IO.File.WriteAllText(File, text);
            Preferences.Open(File);
            Preferences.Set("fresh", 1);
        }
        Assert.Equal(damaged,
            folder.GetFiles("*.damaged-*").OrderBy(file => file.Name).Select(file => System.IO.File.ReadAllText(file.FullName)));
    }
}
