namespace Client.Store;

/// <summary>One past exchange of a virtual good. No page opens it and nothing fills it.</summary>
public class VirtualExchangeLogDetailPage : ExchangeResultPage
{
}
