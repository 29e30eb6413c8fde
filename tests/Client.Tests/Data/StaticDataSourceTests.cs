using StaticDataGen;

namespace Client.Tests.Data;

public class StaticDataSourceTests
{
    [Fact]
    public void CommittedTablesMatchTheirSources()
    {
        var root = StaticDataGenerator.FindRepositoryRoot(AppContext.BaseDirectory);
        var tables = StaticDataGenerator.Generate(StaticDataGenerator.SourceDirectory(root));

        var problems = StaticDataGenerator.Differences(tables, StaticDataGenerator.OutputDirectory(root));

        Assert.True(problems.Count == 0,
            "Run `dotnet run --project tools/StaticDataGen` and commit the result:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void RowsAreJoinedInFileOrderWithCompactJson()
    {
        var text = GenerateOne("t.rows", "# comment", "{\"id\": 2, \"name\": [\"二\", \"two\"]}", "", "{\"id\": \"x\"}");

        Assert.Equal("2`{\"id\":2,\"name\":[\"二\",\"two\"]}|x`{\"id\":\"x\"}", text);
    }

    [Fact]
    public void WeeklyRowsRotateAndAreKeyedByDate()
    {
        var text = GenerateOne("t.weekly", "@first 2024-12-23", "@last 2025-01-07", "{\"p\": 1}", "{\"p\": 2}");

        Assert.Equal("20241223`{\"id\":20241223,\"p\":1}|20241230`{\"id\":20241230,\"p\":2}|20250106`{\"id\":20250106,\"p\":1}", text);
    }

    [Fact]
    public void ValuesAreCheckedAgainstTheirType()
    {
        Assert.Equal("a`0.5|b`2", GenerateOne("t.values", "@type float", "a = 0.5", "b=2"));
        Assert.Throws<FormatException>(() => GenerateOne("t.values", "@type int", "a = 0.5"));
    }

    [Theory]
    [InlineData("t.rows", "{\"id\": 1}\n{\"id\": 1}")]        // repeated key
    [InlineData("t.rows", "{\"id\": 1, \"s\": \"a|b\"}")]     // the entry separator
    [InlineData("t.rows", "{\"id\": 1, \"s\": \"a`b\"}")]     // the key separator
    [InlineData("t.rows", "{\"name\": \"no id\"}")]
    [InlineData("t.rows", "{\"id\": 1,")]                     // not JSON
    [InlineData("t.rows", "# nothing but a comment")]
    [InlineData("t.values", "a = 1")]                         // no @type
    [InlineData("t.weekly", "@first 2024-01-08\n@last 2024-01-01\n{\"p\": 1}")]
    [InlineData("t.csv", "a,b")]
    public void BadSourcesAreRefused(string file, string content)
    {
        Assert.Throws<FormatException>(() => GenerateOne(file, content.Split('\n')));
    }

    private static string GenerateOne(string file, params string[] lines)
    {
        var dir = Directory.CreateTempSubdirectory("staticdata-");
        try
        {
            File.WriteAllLines(Path.Combine(dir.FullName, file), lines);
            return StaticDataGenerator.Generate(dir.FullName)["t"];
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
