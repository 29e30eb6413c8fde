using Engine;

namespace Client.Data;

/// <summary>
/// Folder settings of the data-making tool that turns the designers' table sources into the static data
/// texts and record code. They live in the saved settings under keys that end with the data folder's path,
/// so that several copies of the project on one machine keep their own. Reached as
/// <c>Single&lt;DataMakerConf&gt;.Instance</c>.
/// </summary>
public class DataMakerConf
{
    public const int VersionCode = 1;

    public readonly string m_data_key;
    public readonly string m_out_key;
    public readonly string m_build_key;
    public readonly string m_language_key;

    // The data folder, with forward slashes and no trailing "/".
    private readonly string _root;

    public DataMakerConf() : this(Application.persistentDataPath) { }

    internal DataMakerConf(string dataFolder)
    {
        _root = dataFolder.Replace('\\', '/').TrimEnd('/');
        m_data_key = "YavData_" + _root;
        m_out_key = "YavOut_" + _root;
        m_build_key = "YavBuild_" + _root;
        m_language_key = "YavLanguage_" + _root;
    }

    public string hot_md5_path => _root + "/YAV/Data/hot_md5.txt";

    public int LanguageIndex
    {
        get => PlayerPrefs.GetInt(m_language_key, 0);
        set
        {
            PlayerPrefs.SetInt(m_language_key, value);
            PlayerPrefs.Save();
        }
    }

    public string m_data_path
    {
        get => PlayerPrefs.GetString(m_data_key, _root + "/YAV/Data/");
        set => SaveFolder(m_data_key, value);
    }

    public string m_out_path
    {
        get => PlayerPrefs.GetString(m_out_key, _root + "/YAV/Out/");
        set => SaveFolder(m_out_key, value);
    }

    public string m_build_path
    {
        get => PlayerPrefs.GetString(m_build_key, _root + "/YAV/Out/");
        set => Debug.Log("[DataMakerConf] build path: " + SaveFolder(m_build_key, value));
    }

    public string m_code_wrap_path => _root + "/YAV/CodeWrap/";
    public string m_out_dir => _root + "/YAV/";
    public string m_client_path => m_out_dir + "Client/";
    public string m_server_path => m_out_dir + "Server/";
    public string m_build_client_path => m_build_path + "Client/";
    public string m_build_server_path => m_build_path + "Server/";
    public string m_code_frame_path => m_out_dir + "CodeFrame/";
    public string m_pak_path => m_out_dir + "Pak/";
    public string m_build_pak_path => m_build_path + "../Resources/Data/";

    /// <summary>Generated record code, in the output folder and in the build folder.</summary>
    public string m_code_path => m_out_dir + "Code/";
    public string m_build_code_path => m_build_path + "Code/";

    /// <summary>Puts the data and output folders back to their defaults for where the tool runs.</summary>
    public void Reset()
    {
        if (Application.isEditor)
        {
            m_data_path = _root + "/YAV/Data/";
            m_out_path = _root + "/YAV/Out/";
        }
        else
        {
            m_data_path = _root + "/Data/";
            m_out_path = _root + "/Out/";
        }
    }

    // Forward slashes and one trailing "/", saved at once.
    private static string SaveFolder(string key, string folder)
    {
        folder = folder.Replace('\\', '/');
        if (!folder.EndsWith('/')) folder += "/";
        PlayerPrefs.SetString(key, folder);
        PlayerPrefs.Save();
        return folder;
    }
}
