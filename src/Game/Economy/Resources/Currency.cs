/*
 * Reads its total from the preferences each time, with initialValue as the fallback. Gain, Spend
 * and ResetCurrency all write through CurrentValue, which saves first and then tells the
 * currency's own listeners, its family and the static listeners. No limit is applied, so Spend can
 * take the total below zero.
 */
namespace Qelvane.Bank;

/// <summary>The older twin of <see cref="Resource"/>, which keeps its total in the preferences.</summary>
public sealed class Currency : DataAsset
{
    public delegate void UpdateCurrencyEvent(int oldValue, int newValue);

    public Sprite? icon;
    public Currencies? currencies;
    public int initialValue;
    public TransactionEffect? gainCurrencyEffect;
    public TransactionEffect? spentCurrencyEffect;
    public VisualTransactionVariation? visualTransaction;
    public Transform? UITransform;

    public SceneEvent OnUpdateCurrencySceneEvent = new();
    public SceneEvent OnGainCurrencySceneEvent = new();
    public SceneEvent OnSpentCurrencySceneEvent = new();

    /// <summary>Open for subscription, but nothing raises it.</summary>
    public UpdateCurrencyEvent? OnBeforeUpdateCurrency;

    public event UpdateCurrencyEvent? OnUpdateCurrency;
    public event UpdateCurrencyEvent? OnUpdateSave;

    private int currentValue;

    public Sprite? Icon => icon;
    public TransactionEffect? GainEffect => gainCurrencyEffect;
    public TransactionEffect? SpentEffect => spentCurrencyEffect;
    public VisualTransactionVariation? VisualTransaction => visualTransaction;
    public string SaveKey => "Bank_" + Name;

    public int CurrentValue
    {
        get => Preferences.GetInt(SaveKey, initialValue);
        set
        {
            // Has to be read before the save overwrites the stored total, or the events would
            // carry the new value twice.
            var old = CurrentValue;
            // SaveCurrency stores this field, so it must be set before that call.
            currentValue = value;
            SaveCurrency();

            OnUpdateCurrency?.Invoke(old, value);
            OnUpdateCurrencySceneEvent.Invoke();
            currencies?.OnUpdateCurrency.Invoke();
            Currencies.OnAnyCurrencyUpdate?.Invoke(old, currentValue);
            Currencies.OnCustomCurrencyUpdate?.Invoke(this, old, currentValue);
            if (old < value)
                OnGainCurrencySceneEvent.Invoke();
        }
    }

    public void Initialize(Currencies currencies, int initialValue)
    {
        this.currencies = currencies;
        this.initialValue = initialValue;
    }

    public void SaveCurrency()
    {
        // Falls back to 0, not to initialValue: a first write of 70 over an initialValue of 50
        // reports 0 to 70 here, but 50 to 70 in OnUpdateCurrency.
        var old = Preferences.GetInt(SaveKey, 0);
        Preferences.SetInt(SaveKey, currentValue);
        OnUpdateSave?.Invoke(old, Preferences.GetInt(SaveKey, 0));
        Preferences.Save();
    }

    public void Gain(int count)
    {
        CurrentValue += count;
        // Follows the setter's events and fires for any count, whereas the currency's own gain
        // event needs a rise.
        currencies?.OnGainCurrency.Invoke();
    }

    public void Spend(int count)
    {
        CurrentValue -= count;
        currencies?.OnSpentCurrency.Invoke();
    }

    public void ResetCurrency()
    {
        // Listeners hear a change to 0; the key is deleted afterwards, so the next read gives
        // initialValue.
        CurrentValue = 0;
        Preferences.Delete(SaveKey);
    }
}
