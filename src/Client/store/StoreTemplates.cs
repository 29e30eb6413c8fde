/*
 * Ties the store's and the exchange's page types to the builder functions that make their object
 * trees. Register hands TemplateRegistry delegates, not finished objects.
 */
using Client.UI;

namespace Client.Store;

/// <summary>The store's and the exchange's templates, registered into <see cref="TemplateRegistry"/>.</summary>
internal static class StoreTemplates
{
    public static void Register()
    {
        TemplateRegistry.Page<StorePage>(StorePageTemplate.Build);
        TemplateRegistry.Page<ExchangeConfirmPage>(ExchangeConfirmPageTemplate.Build);
        TemplateRegistry.Page<PreExchangePage>(PreExchangePageTemplate.Build);
        TemplateRegistry.Page<PreExchangeInfoPage>(PreExchangeInfoPageTemplate.Build);
        // Wrapped in a lambda because the shared result builder takes arguments: a title key, an
        // info key and the rows to include.
        TemplateRegistry.Page<ExchangeSucessPage>(() =>
            ExchangeResultTemplate.Build<ExchangeSucessPage>("DZ_EXCHANGE_DONE_TITLE", "DZ_EXCHANGE_DONE_INFO", ExchangeResultTemplate.Rows.All));
        // Same builder and title key as above, but with the phone rows; VirtualExchangeSucessPage
        // looks up its phone text by path when it binds.
        TemplateRegistry.Page<VirtualExchangeSucessPage>(() =>
            ExchangeResultTemplate.Build<VirtualExchangeSucessPage>("DZ_EXCHANGE_DONE_TITLE", "DZ_EXCHANGE_DONE_VIRTUAL", ExchangeResultTemplate.Rows.Phone));
        TemplateRegistry.Page<ExchangeLogPage>(ExchangeLogTemplates.LogPage);
        TemplateRegistry.Page<ExchangeLogDetailPage>(ExchangeLogTemplates.Detail);
        TemplateRegistry.Page<VirtualExchangeLogDetailPage>(ExchangeLogTemplates.VirtualDetail);
        TemplateRegistry.Page<ChipToTicketPage>(ChipToTicketPageTemplate.Build);
    }
}
