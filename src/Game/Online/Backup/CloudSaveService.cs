/*
 * Holds the save in two dictionaries, ordinary and sensitive, and leaves the transport to a
 * derived class through Send. The setters note whether a value really changed, and SaveToFile
 * sends nothing while that note is off. The answers to a save are counted in its own Sending
 * object, from which IsSending and WasLastSendReceived are read. BackupSaveManager waits on these
 * two to learn whether a purchase has reached the cloud.
 */
namespace Qelvane.Online;

/// <summary>A save back-end in the cloud. It keeps sensitive keys apart, and sends only what has changed.</summary>
public abstract class CloudSaveService : SaveSystemImplementation
{
    /// <summary>
    /// Raised by setters, deletions and overwrites; lowered by Preprocess and by a save that got on
    /// its way.
    /// </summary>
    private bool hasChangedAnythingFromLastSave;
    private Sending lastSend = new();

    /// <summary>The cloud has yet to answer the last save.</summary>
    public bool IsSending => lastSend.Unanswered > 0;

    /// <summary>The cloud has confirmed the whole of the last save.</summary>
    public bool WasLastSendReceived => lastSend.Received == Sending.Parts;

    public override bool ShouldBeUsedInBackups => true;

    public override void Preprocess()
    {
        isWaitingForFileLoad = true;
        hasChangedAnythingFromLastSave = false;
    }

    public override void SetInt(string key, int value) => Set(key, value);

    public override void SetFloat(string key, float value) => Set(key, value);

    public override void SetString(string key, string value) => Set(key, value);

    public override bool HasKey(string key) => GetDictionaryFromKey(key).ContainsKey(key);

    public override void DeleteKey(string key)
    {
        GetDictionaryFromKey(key).Remove(key);
        hasChangedAnythingFromLastSave = true;
    }

    public override void DeleteAll()
    {
        hasChangedAnythingFromLastSave = true;
        saveDict = [];
        saveDictSensitive = [];
    }

    public override void SaveToDisk() => SaveToFile(savingOnQuit: false);

    public override void SaveWhenQuit() => SaveToFile(savingOnQuit: true);

    public override bool TryOverwriteSave(Dictionary<string, object?>? newSave, Dictionary<string, object?>? newSaveSensitive)
    {
        // Raised before the base method runs, so it stands whatever that method answers.
        hasChangedAnythingFromLastSave = true;
        return base.TryOverwriteSave(newSave, newSaveSensitive);
    }

    /// <summary>Sends both dictionaries, and calls back once for each. Answers false when it cannot even try.</summary>
    protected abstract bool Send(bool savingOnQuit, Action<bool> partSent);

    protected void Trace(string message) => Report(LogPrefix + message);

    protected void TraceError(string message)
    {
        if (PrintLogs)
            QelDebug.LogError(LogPrefix + message);
    }

    private void SaveToFile(bool savingOnQuit)
    {
        // A skipped save leaves lastSend alone, so IsSending and WasLastSendReceived go on
        // describing the save before it.
        if (!hasChangedAnythingFromLastSave)
        {
            Trace(" Skipping save since no changes were made from the last time.");
            return;
        }

        // The local variable ties the callback to this save: a late answer to an earlier one
        // counts on its own object. Unanswered is set before Send, so an answer that arrives
        // during the call is counted properly.
        var sending = lastSend = new Sending { Unanswered = Sending.Parts };
        var isOnItsWay = Send(
            savingOnQuit,
            received =>
            {
                sending.Unanswered--;
                sending.Received += received ? 1 : 0;
            }
        );

        // When Send could not try, the change note stays up for the next save, and clearing
        // Unanswered ends IsSending at once.
        if (isOnItsWay)
            hasChangedAnythingFromLastSave = false;
        else
            sending.Unanswered = 0;
    }

    private void Set(string key, object value)
    {
        var store = GetDictionaryFromKey(key);
        // Compared before the value is stored, and joined with |= so an equal value cannot hide an
        // earlier change. Boxed values of different types are unequal: over a stored int 5, SetInt
        // with 5 is no change, but SetFloat with 5 is. A missing key counts as changed.
        hasChangedAnythingFromLastSave |= !value.Equals(store.GetValueOrDefault(key));
        store[key] = value;
    }

    private sealed class Sending
    {
        /// <summary>
        /// One part per dictionary. Send has to call back this many times, or IsSending would not
        /// settle.
        /// </summary>
        public const int Parts = 2;

        public int Unanswered { get; set; }

        public int Received { get; set; }
    }
}
