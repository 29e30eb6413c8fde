namespace Client.Data;

/// <summary>The player's contact details for the exchange shop (the role record's <c>address</c>).</summary>
public class ExchangeAdress
{
    public string firstName = "";
    public string lastName = "";
    public string phone = "";
    public string email = "";
    public string address = "";
}
