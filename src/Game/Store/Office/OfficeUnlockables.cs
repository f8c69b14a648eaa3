namespace Qelvane.Kestomart.Office;

/// <summary>A market's office props, for screens that list them.</summary>
public sealed class OfficeUnlockables : DataAsset
{
    public List<Unlockable> unlockables = [];

    /// <summary>One prop and when it appears. Both numbers count from 1, and anything lower means 1.</summary>
    public sealed class Unlockable
    {
        public string name = "";
        public Sprite? icon;
        public int prestigeLevel;
        public int unlockLevel;

        public string Name => name;

        public Sprite? Icon => icon;

        public int PrestigeLevel => Math.Max(prestigeLevel, 1);

        public int UnlockLevel => Math.Max(unlockLevel, 1);
    }
}
