namespace Qelvane.Kestomart;

/// <summary>The names of the save states that are shipped for testing.</summary>
public sealed class JsonSaveStateList : DataAsset
{
    /// <summary>The save states' names; on load each becomes its save key.</summary>
    public List<string> savesList = [];

    public List<string> SavesList => savesList;

    protected override void Loaded() => savesList = savesList.ConvertAll(JsonBinarySaveService.GetSaveKey);
}
