using System.CommandLine;
using Parsnub.Content;
using Parsnub.Desktop;

var windowed = new Option<bool>("--windowed") { Description = "Play in a resizable window instead of full screen" };
var command = new RootCommand("Parsnub, a 3D platform game about a small pale root.") { windowed };
command.SetAction(options =>
    DesktopHost.Run(GameContent.CreateScenes(), GameContent.FirstScene, options.GetValue(windowed))
);
return command.Parse(args).Invoke();
