namespace Qelvane.Kestomart.Singletons;

/// <summary>The scene's anchor for everything to do with cartons.</summary>
public sealed class BoxesManager : Singleton<BoxesManager>;
