namespace Qelvane.Engine;

/// <summary>Plays clips in 2D outside any group, for as long as it is enabled.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            Sounds.Mixer.Play(new VoiceRequest(Clip, this, Volume, Pitch, Loops: Loop));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(SoundClip clip) => Sounds.Mixer.Play(new VoiceRequest(clip, this, Volume, Pitch));

    public void Stop() => Sounds.Mixer.Stop(this);

    protected override void Disable() => Stop();
}
