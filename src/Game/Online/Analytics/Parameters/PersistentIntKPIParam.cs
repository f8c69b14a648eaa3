namespace Qelvane.KPI;

/// <summary>A whole number kept in the save store.</summary>
public class PersistentIntKPIParam : IntKPIParam
{
    /// <summary>The save key under which the value is kept between runs.</summary>
    public string SaveKey = "SaveKey";

    public int DefaultValue;

    public int Value
    {
        get => SaveService.GetInt(SaveKey);
        set => SaveService.SetInt(SaveKey, value);
    }

    public override int GetValue() => Value;

    public override void SetValue(int newValue) => Value = newValue;

    public override void Initialize()
    {
        base.Initialize();
        if (!SaveService.HasKey(SaveKey))
            Value = DefaultValue;
    }
}
