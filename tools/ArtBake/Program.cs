using Client.Art;
using StaticDataGen;

// Paints every atlas and picture and synthesises every clip into src/Client/Resources/Art, which the game loads
// instead of painting at start. "--check" only reports what is out of date (exit code 1 when anything is).
var check = args.Contains("--check");
var root = StaticDataGenerator.FindRepositoryRoot(Directory.GetCurrentDirectory());
var artDir = ArtBaker.ArtDirectory(root);
Engine.Debug.EchoToConsole = false;
var files = ArtBaker.MakeAll();

if (check)
{
    var stale = ArtBaker.Differences(files, artDir);
    foreach (var line in stale) Console.Error.WriteLine(line);
    return stale.Count == 0 ? 0 : 1;
}

Directory.CreateDirectory(artDir);
ArtBaker.Write(files, artDir);
Console.WriteLine($"Wrote {files.Count} files to {artDir}");
return 0;
