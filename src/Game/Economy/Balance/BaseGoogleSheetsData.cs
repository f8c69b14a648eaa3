namespace Qelvane.Kestomart;

/// <summary>An asset that is filled from one worksheet.</summary>
public abstract class BaseGoogleSheetsData : DataAsset
{
    /// <summary>Where the sheet is fetched from.</summary>
    public ISheetSource? source;

    /// <summary>The address of the sheet that the source fetches.</summary>
    public string sheetURL = "";

    /// <summary>The name of the worksheet within the sheet.</summary>
    public string associatedWorksheet = "";

    public void TryToUploadData() => Fetch(UploadData);

    public void TryToDownloadData() => Fetch(DownloadDataInternal);

    public void DownloadDataInternal(ISheet spreadSheet) => DownloadData(spreadSheet);

    public abstract void UploadData(ISheet spreadSheet);

    public abstract void DownloadData(ISheet spreadSheet);

    protected void Fetch(Action<ISheet> use) => source?.Fetch(sheetURL, associatedWorksheet, use);
}
