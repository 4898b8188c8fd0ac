using Parsnub.Content.Sound;

// Run by the build: records the themes beside the program that plays them.
if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Parsnub.Bake FOLDER");
    return 2;
}
RecordedMusic.Write(folder);
return 0;
