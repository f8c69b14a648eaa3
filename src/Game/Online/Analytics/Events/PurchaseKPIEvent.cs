namespace Qelvane.KPI;

/// <summary>A tried, completed or failed purchase in one of three stores. Only the fake store's are marked invalid.</summary>
public class PurchaseKPIEvent : KPIEvent
{
    public enum StoreType
    {
        GooglePlayStore = 0,
        AppleAppStore = 1,
        FakeStore = 2,
    }

    public enum PurchaseType
    {
        TryToPurchase = 0,
        SucceedPurchase = 1,
        FailedPurchase = 2,
    }

    public void GooglePlayStorePurchase(
        string isoCurrency, float price, string productId, string productTitle, string receipt, string signature) =>
        Purchase(StoreType.GooglePlayStore, isoCurrency, price, productId, productTitle, receipt, signature);

    public void GooglePlayStoreTryToPurchase(string productId) =>
        Attempt(StoreType.GooglePlayStore, PurchaseType.TryToPurchase, productId);

    public void GooglePlayStorePurchaseFail(string productId) =>
        Attempt(StoreType.GooglePlayStore, PurchaseType.FailedPurchase, productId);

    public void AppleAppStorePurchase(
        string isoCurrency, float price, string productId, string productTitle, string receipt, string signature) =>
        Purchase(StoreType.AppleAppStore, isoCurrency, price, productId, productTitle, receipt, signature);

    public void AppleAppStoreTryToPurchase(string productId) =>
        Attempt(StoreType.AppleAppStore, PurchaseType.TryToPurchase, productId);

    public void AppleAppStorePurchaseFail(string productId) =>
        Attempt(StoreType.AppleAppStore, PurchaseType.FailedPurchase, productId);

    public void FakePurchase(
        string isoCurrency, float price, string productId, string productTitle, string receipt, string signature) =>
        Purchase(StoreType.FakeStore, isoCurrency, price, productId, productTitle, receipt, signature);

    public void FakeTryToPurchase(string productId) => Attempt(StoreType.FakeStore, PurchaseType.TryToPurchase, productId);

    public void FakePurchaseFail(string productId) => Attempt(StoreType.FakeStore, PurchaseType.FailedPurchase, productId);

    private static KPIValue IsValid(StoreType store) => KPIValue.Snake("is_valid", store != StoreType.FakeStore);

    private void Attempt(StoreType store, PurchaseType status, string productId) => Trigger(
        KPIValue.Snake("store", store), KPIValue.Snake("status", status), new KPIValue("product_id", productId), IsValid(store));

    private void Purchase(
        StoreType store, string isoCurrency, float price, string productId, string productTitle, string receipt, string signature) =>
        Trigger(
            KPIValue.Snake("store", store),
            KPIValue.Snake("status", PurchaseType.SucceedPurchase),
            new KPIValue("iso_currency", isoCurrency),
            KPIValue.Snake("price", price),
            new KPIValue("product_id", productId),
            KPIValue.Snake("product_title", productTitle),
            new KPIValue("receipt", receipt, IsSecret: true),
            new KPIValue("signature", signature, IsSecret: true),
            IsValid(store));
}
