/*
 * Runs the program as a child process and judges it from outside, by its exit code, output, log
 * and window, with whatever the machine lacks played through environment variables that are set
 * before the start.
 */
namespace Parsnub.Tests;

/// <summary>The program itself, on machines that have and lack what it needs.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a variable set on one desk does not reach
    /// the next case.
    /// </summary>
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("DISPLAY", ":4321", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void WithoutADisplayOrOpenGlItSaysSoInOneSentence(string variable, string? value, string expected)
    {
        desk.Environment[variable] = value;
        var (code, output, errors) = Desk.Finish(desk.StartAssembly("Parsnub"));
        Assert.NotEqual(0, code);
        // Both streams together must come to a single line, so a stack trace after the sentence
        // would fail the test.
        Assert.Contains(expected, Assert.Single((output + errors).Trim().Split('\n')));
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        var (code, output, errors) = Desk.Finish(desk.StartAssembly("Parsnub", "--widowed"));
        Assert.NotEqual(0, code);
        Assert.Contains("--widowed", errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void WithoutASoundDeviceItRunsSilentAndEndsInGoodOrder()
    {
        desk.Environment["SDL_AUDIO_DRIVER"] = "none-such";
        var game = desk.StartAssembly("Parsnub", "--windowed");
        // Blocks until the window is visible, so that the signal below reaches a game that is
        // already running.
        desk.Xdotool("search --sync --onlyvisible --name Parsnub");
        desk.Run("sh", $"-c \"kill {game.Id}\"");

        Assert.Equal((0, "", ""), Desk.Finish(game));
        Assert.Contains("without sound", File.ReadAllText(Path.Combine(desk.DataFolder, "parsnub.log")));
    }

    [Fact]
    public void TheWindowCarriesTheGameIcon()
    {
        var game = desk.StartAssembly("Parsnub", "--windowed");
        string window = desk.Xdotool("search --sync --onlyvisible --name Parsnub").Split('\n')[0];
        string icon = desk.Run("xprop", $"-id {window} _NET_WM_ICON");
        // The icon is read while the window still exists, and the game is ended before the
        // assertion, so a failed one leaves no process behind.
        desk.Run("sh", $"-c \"kill {game.Id}\"");
        Desk.Finish(game);

        Assert.Contains("Icon (64 x 64)", icon);
    }
}
