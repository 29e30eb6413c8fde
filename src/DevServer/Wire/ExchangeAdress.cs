namespace DevServer.Wire;

/// <summary>The exchange shop's delivery address held in the role record.</summary>
public sealed class ExchangeAdress
{
    public string firstName = "";
    public string lastName = "";
    public string phone = "";
    public string email = "";
    public string address = "";
}
