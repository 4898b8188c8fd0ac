using Parsnub.Content.Sound;
using Parsnub.Engine;

// Run by the build: draws the program's icon before it is compiled, and records every sound beside the program.
if (args is ["--icon", string iconPath])
{
    IconFile.Write(iconPath);
    return 0;
}
if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Parsnub.Bake PROGRAM-FOLDER | --icon ICON-FILE");
    return 2;
}
var clips = AllSounds.Effects.Concat(AllSounds.Themes).ToList();
var shared = clips.GroupBy(clip => ClipRecordings.FileOf(clip.Name)).FirstOrDefault(file => file.Count() > 1);
if (shared is not null)
{
    Console.Error.WriteLine($"Two sounds would be recorded as {shared.Key}.");
    return 1;
}
ClipRecordings.Clear(folder);
Parallel.ForEach(clips, clip => ClipRecordings.Write(clip, folder));
return 0;
