using Parsnub.Content.Sound;
using Parsnub.Engine;

// Run by the build: records every sound beside the program that plays them.
if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Parsnub.Bake PROGRAM-FOLDER");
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
