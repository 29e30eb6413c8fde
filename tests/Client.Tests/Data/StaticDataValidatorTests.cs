using Client.Data;

namespace Client.Tests.Data;

public class StaticDataValidatorTests
{
    [Fact]
    public void The_fixture_is_sound_and_absent_tables_are_named()
    {
        var fixture = StaticTexts.Fixture();

        var problems = StaticDataValidator.Validate(fixture);

        var absent = StaticDataCatalog.Tables.Select(t => t.Name).Where(n => !fixture.ContainsKey(n));
        Assert.Equal(absent.Select(n => n + ": no table text"), problems);
    }

    [Fact]
    public void Each_kind_of_fault_is_reported_where_it_is()
    {
        var texts = StaticTexts.Fixture();
        texts["item"] = "1`{\"id\":1}|1`{\"id\":1,\"color\":\"red\",\"name\":[\"a\",2]}|2`{\"id\":\"two\"}|3`{\"id\":3";
        texts["battleTypes"] = "1`{\"id\":1,\"sub\":{\"id\":1,\"cnt\":{\"deep\":[1]}},\"reward\":{\"id\":1},\"name\":5}";
        texts["shopBasics"] = "1`{\"id\":1,\"limit\":[{\"k\":\"lv\",\"t\":\"half\",\"v\":1.5}]}";
        texts["lottery"] = "maxAdNum`many";
        texts["MsgList"] = "DZ_OK`{\"id\":\"DZ_OK\"}|";

        var problems = StaticDataValidator.Validate(texts).Where(p => !p.EndsWith(": no table text")).ToList();

        Assert.Contains("item: key '1' is repeated", problems);
        Assert.Contains("item[1]: member 'color' is not declared by ItemRow", problems);
        Assert.Contains("item[1].name[1]: expects a text, has 2", problems);
        Assert.Contains("item[2].id: expects an integer, has \"two\"", problems);
        Assert.Contains(problems, p => p.StartsWith("item[3]: not JSON: "));
        Assert.Contains("battleTypes[1].sub: member 'cnt' is not declared by Dummy188", problems);
        Assert.Contains("battleTypes[1].reward: expects an array, has {\"id\":1}", problems);
        Assert.Contains("battleTypes[1].name: expects a text, has 5", problems);
        Assert.Contains("shopBasics[1].limit[0].t: expects a number, has \"half\"", problems);
        Assert.Contains("shopBasics[1].limit[0].v: expects an integer, has 1.5", problems);
        Assert.Contains(problems, p => p.StartsWith("lottery: FormatException: "));
        Assert.Contains(problems, p => p.StartsWith("MsgList: FormatException: Yav table can't init by tableString: "));
        // The untouched fixture tables raise no false alarm.
        var faulty = new[] { "item", "battleTypes", "shopBasics", "lottery", "MsgList" };
        Assert.All(problems, p => Assert.Contains(faulty, t => p.StartsWith(t + ":") || p.StartsWith(t + "[")));
    }
}
