namespace Qelvane.Kestomart.Audio;

/// <summary>Marks the object that holds a character's or prop's sound components.</summary>
public sealed class SoundEvents : Component;
