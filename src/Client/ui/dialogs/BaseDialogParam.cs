namespace Client.UI;

/// <summary>A plain question: title, message and one of the base styles.</summary>
public class BaseDialogParam
{
    public string title = "";
    public string content = "";
    public BaseDialogStyle style;
}
