/*
 * Checks the folder settings of DataMakerConf, which are stored in PlayerPrefs under keys made
 * from the project's data folder. A HeadlessHost is created before each settings object, since it
 * supplies the default data folder and the platform name.
 */
using Client.Data;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Data;

public class DataMakerConfTests
{
    [Fact]
    public void Folders_default_under_the_data_folder_and_are_saved_normalised()
    {
        using var host = new HeadlessHost();
        var conf = new DataMakerConf("/proj/Assets/");
        // The trailing slash is cut before the key is formed, so both spellings of the folder
        // share their saved values, as the second instance below relies on.
        Assert.Equal("YavOut_/proj/Assets", conf.m_out_key);
        Assert.Equal("/proj/Assets/YAV/Out/../Resources/Data/", conf.m_build_pak_path);
        Assert.Equal("/proj/Assets/YAV/Data/", conf.m_data_path);

        conf.m_out_path = @"C:\work\out";
        conf.m_build_path = "/b/";
        conf.LanguageIndex = 2;

        // Assigning the property saves at once, with forward slashes and a closing slash added.
        Assert.Equal("C:/work/out/", PlayerPrefs.GetString("YavOut_/proj/Assets"));
        Assert.Equal("/b/Client/", conf.m_build_client_path);
        Assert.Equal(2, new DataMakerConf("/proj/Assets").LanguageIndex);
        Assert.Equal("YavData_" + host.DataDir.Replace('\\', '/').TrimEnd('/'), new DataMakerConf().m_data_key);
    }

    [Theory]
    [InlineData("editor", "/p/YAV/Data/", "/p/YAV/Out/")]
    [InlineData("android", "/p/Data/", "/p/Out/")]
    public void Reset_puts_the_folders_back_for_where_the_tool_runs(string platform, string data, string output)
    {
        using var host = new HeadlessHost(platformName: platform);
        var conf = new DataMakerConf("/p");
        // Moved away first, so that the check can't pass on the constructor's default alone.
        conf.m_data_path = "/elsewhere";

        conf.Reset();

        Assert.Equal((data, output), (conf.m_data_path, conf.m_out_path));
    }
}
