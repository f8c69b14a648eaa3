namespace Qelvane.Kestomart.Audio;

/// <summary>A clip under the name by which the <see cref="SoundManager"/> plays it.</summary>
public sealed class SoundData
{
    public string name = "SoundTest";
    public required SoundClip clip;
}

/// <summary>Plays clips from a list: through the sound group named like the clip, or else on its own source.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public List<SoundData> soundsList = [];
    public required SoundSource source;
    public bool mustPlayAudio = true;

    private float defaultPitch;

    public void PlaySound(string soundName, bool loop = false) => PlaySound(soundName, defaultPitch, loop);

    public void PlaySound(string soundName, float pitch, bool loop = false)
    {
        if (!mustPlayAudio || soundsList.Find(sound => sound.name == soundName)?.clip is not { } clip)
            return;

        source.Pitch = pitch;
        source.Loop = true;
        if (loop)
            source.Clip = clip;

        if (Sounds.HasGroup(clip.Name))
        {
            Log.Info("It existis: " + clip.Name);
            Sounds.Play(clip.Name, pitch: pitch);
            return;
        }

        Log.Error("It does not existis: " + clip.Name);
        if (loop)
            source.Play();
        else
            source.PlayOneShot(clip);
    }

    public void StopSounds()
    {
        source.Stop();
        Sounds.StopAll();
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        defaultPitch = source.Pitch;
        return true;
    }
}
