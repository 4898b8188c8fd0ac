using Parsnub.Tests;

// Some tests need a process of their own, and start this assembly as a program.
return args switch
{
    ["pile"] => DeterminismTests.PrintPile(),
    _ => 2,
};
