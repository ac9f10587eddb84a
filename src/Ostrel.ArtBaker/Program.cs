using Ostrel.ArtBaker;

// Run by the game's build: Ostrel.ArtBaker <folder of SVG art> <folder for the baked pictures>
if (args is not [var sources, var target])
{
    Console.Error.WriteLine("Usage: Ostrel.ArtBaker <folder of SVG art> <folder for the baked pictures>");
    return 2;
}

try
{
    Console.WriteLine($"Baked {ArtBaker.BakeFolder(sources, target)} pictures into {target}.");
    return 0;
}
catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
