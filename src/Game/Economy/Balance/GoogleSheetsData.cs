namespace Qelvane.Kestomart;

/// <summary>A bare handle on a worksheet, for trying a source out.</summary>
public sealed class GoogleSheetsData : DataAsset
{
    public ISheetSource? source;
    public string sheetURL = "";
    public string associatedWorksheet = "";

    /// <summary>Requests that <see cref="Validate"/> carries out and clears.</summary>
    public bool uploadData,
        downloadData;

    public void Validate()
    {
        Serve(ref uploadData, "Uploading data");
        Serve(ref downloadData, "Downloading data");
    }

    public void TryToDownloadData(Action<ISheet> callback) => source?.Fetch(sheetURL, associatedWorksheet, callback);

    private void Serve(ref bool request, string message)
    {
        if (!request)
            return;

        request = false;
        Log.Info(message);
        TryToDownloadData(static _ => { });
    }
}
