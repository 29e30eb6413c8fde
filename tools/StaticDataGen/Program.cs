using StaticDataGen;

// Rebuilds src/Client/Resources/StaticData from data/StaticData.
// "--check" only reports whether the committed texts are up to date (exit code 1 when not).
var check = args.Contains("--check");
var root = StaticDataGenerator.FindRepositoryRoot(Directory.GetCurrentDirectory());
var tables = StaticDataGenerator.Generate(StaticDataGenerator.SourceDirectory(root));
var outDir = StaticDataGenerator.OutputDirectory(root);

if (check)
{
    var stale = StaticDataGenerator.Differences(tables, outDir);
    foreach (var line in stale) Console.Error.WriteLine(line);
    return stale.Count == 0 ? 0 : 1;
}

StaticDataGenerator.Write(tables, outDir);
Console.WriteLine($"Wrote {tables.Count} tables to {outDir}");
return 0;
