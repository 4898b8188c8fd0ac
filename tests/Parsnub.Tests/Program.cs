using Parsnub.Tests;

// Some tests need a process of their own, and start this assembly as a program.
return args switch
{
    ["pile"] => DeterminismTests.PrintPile(),
    ["save-for-ever", var folder] => KilledSaveTests.SaveForEver(folder),
    ["window", var scene, .. var flags] => WindowProgram.Run(scene, flags),
    ["gallery", var path, var file] => GalleryProgram.Run(path, file),
    _ => 2,
};
