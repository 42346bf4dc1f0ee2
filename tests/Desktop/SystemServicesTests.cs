/*
 * Checks the desktop code that picks the data folder, detects a display and tells web addresses
 * from other text. Environment lookups go through a function the tests supply, so results do not
 * depend on the variables of the machine. For the opener only the start information is inspected;
 * the tests start no process.
 */
using ArcadeDozen.Desktop;

namespace ArcadeDozen.Tests.Desktop;

public sealed class SystemServicesTests
{
    /// <summary>
    /// For a name that is not listed, FirstOrDefault gives a default tuple whose Value is null,
    /// which stands for an unset variable.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void The_data_folder_follows_the_base_directory_rules()
    {
        Assert.Equal("/x/data/arcade-dozen", DataFolderLocation.Resolve(null, Env(("XDG_DATA_HOME", "/x/data"), ("HOME", "/home/p"))));
        Assert.Equal("/home/p/.local/share/arcade-dozen", DataFolderLocation.Resolve(null, Env(("HOME", "/home/p"))));
        // A relative XDG_DATA_HOME is invalid by the rules and ignored.
        Assert.Equal("/home/p/.local/share/arcade-dozen", DataFolderLocation.Resolve(null, Env(("XDG_DATA_HOME", "rel"), ("HOME", "/home/p"))));
        // An explicit folder wins over the environment and is used as given, without the
        // arcade-dozen part; a relative one is resolved against the current directory.
        Assert.Equal("/tmp/mine", DataFolderLocation.Resolve("/tmp/mine", Env(("XDG_DATA_HOME", "/x"))));
        Assert.Equal(Path.GetFullPath("saves"), DataFolderLocation.Resolve("saves", Env()));
    }

    [Fact]
    public void A_window_needs_an_X_or_Wayland_display()
    {
        Assert.False(DisplayCheck.HasDisplay(Env()));
        // A variable that is set but empty counts as no display.
        Assert.False(DisplayCheck.HasDisplay(Env(("DISPLAY", ""))));
        Assert.True(DisplayCheck.HasDisplay(Env(("DISPLAY", ":0"))));
        Assert.True(DisplayCheck.HasDisplay(Env(("WAYLAND_DISPLAY", "wayland-0"))));
        Assert.StartsWith("no display: ", DisplayCheck.Message);
        Assert.Contains("use xvfb-run or set DISPLAY", DisplayCheck.Message);
    }

    [Theory]
    [InlineData("https://example.org/arcade", true)]
    [InlineData("http://example.org/a?b=c&d=e;rm -rf ~", true)]   // one argument: nothing in it is run
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_go_to_the_opener_as_a_single_argument(string address, bool opened)
    {
        Assert.Equal(opened, SystemOpener.IsWebAddress(address));
        // Built for the refused addresses too. The address must arrive whole, spaces and
        // semicolons included, as the one entry of ArgumentList.
        var info = SystemOpener.StartInfo(address);
        Assert.Equal(SystemOpener.Opener, info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([address], info.ArgumentList);
    }
}
