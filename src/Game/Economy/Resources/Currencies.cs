/*
 * Groups currencies and holds the events that Currency raises when its value is written. The scene
 * events belong to one family, while the static delegates hear of writes to a currency in any
 * family or none.
 */
namespace Qelvane.Bank;

/// <summary>A family of currencies and the events they share.</summary>
public sealed class Currencies : DataAsset
{
    public delegate void UpdateAnyCurrencyEvent(int oldValue, int newValue);

    public delegate void UpdateCurrencyEvent(Currency currency, int oldValue, int newValue);

    public List<Currency> currencies = [];

    public SceneEvent OnUpdateCurrency = new();
    public SceneEvent OnGainCurrency = new();
    public SceneEvent OnSpentCurrency = new();

    public static UpdateAnyCurrencyEvent? OnAnyCurrencyUpdate;
    public static UpdateCurrencyEvent? OnCustomCurrencyUpdate;

    public List<Currency> List => currencies;

    public void AddCurrencyToList(Currency currency) => currencies.Add(currency);
}
