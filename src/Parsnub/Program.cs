/*
 * Declares the command line and its action, which hands the scenes, the first scene, the window
 * choice and three icon sizes to the desktop host.
 */
using System.CommandLine;
using Parsnub.Content;
using Parsnub.Content.Art;
using Parsnub.Desktop;

var windowed = new Option<bool>("--windowed") { Description = "Play in a resizable window instead of full screen" };
var command = new RootCommand("Parsnub, a 3D platform game about a small pale root.") { windowed };
command.SetAction(options =>
    DesktopHost.Run(
        GameContent.CreateScenes(),
        GameContent.FirstScene,
        options.GetValue(windowed),
        icon: [GameIcon.Picture(64), GameIcon.Picture(32), GameIcon.Picture(16)]
    )
);
// The game starts only here, and the result becomes the exit code.
return command.Parse(args).Invoke();
