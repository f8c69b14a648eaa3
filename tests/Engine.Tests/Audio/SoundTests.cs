/*
 * Plays a one-second tone and judges it by the samples the mixer puts out, or by IsPlaying where
 * nothing is mixed. Peaks pulls the next block on each call, so calling it also moves the sound on
 * and the order of calls matters.
 */
namespace Qelvane.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    public SoundTests()
    {
        var tone = new SoundClip(
            "Tone",
            () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.8f * MathF.Sin(i * 0.05f))]
        );
        Sounds.Register(new SoundGroup("Beep", tone) { LeastGap = 0, MostVoices = 20 });
    }

    [Fact]
    public void Many_loud_sounds_at_once_never_clip()
    {
        // Twenty voices in step would add up to 20 * 0.8 * 2 = 32, far too loud without limiting.
        // The lower bound below rules out passing by near silence.
        for (var i = 0; i < 100; i++)
            Sounds.Play("Beep", volume: 2);

        var (left, right) = Peaks();

        Assert.InRange(MathF.Max(left, right), 0.5f, Mixer.Ceiling);
    }

    [Fact]
    public void Muting_and_stopping_give_true_silence()
    {
        Sounds.Play("Beep");
        Sounds.Muted = true;
        Assert.Equal((0, 0), Peaks());

        Sounds.Muted = false;
        Assert.NotEqual((0, 0), Peaks());

        Sounds.StopAll();
        // This block may still carry the end of the sound, so only the next one has to be silent.
        Peaks();
        Assert.Equal((0, 0), Peaks());
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_is_not_heard_far_away()
    {
        Spawn(root => root.Add(new SoundListener()));
        Sounds.PlayAt("Beep", new Vector3(100, 0, 0));
        Assert.Equal((0, 0), Peaks());

        Sounds.PlayAt("Beep", new Vector3(6, 0, 0));
        var (left, right) = Peaks();
        // One range checks two things: the left ear still hears the sound, and at no more than 90%
        // of the right.
        Assert.InRange(left, 0.1f, right * 0.9f);
    }

    [Fact]
    public void Without_a_device_sounds_still_run_out()
    {
        Sounds.Play("Beep", delay: 1);
        // The tone runs from 1 s to 2 s, and with no call to Mix only passing frames can end it.
        Seconds(1.5f);
        Assert.True(Sounds.IsPlaying("Beep"));

        Seconds(1);
        Assert.False(Sounds.IsPlaying("Beep"));
    }

    private static (float Left, float Right) Peaks()
    {
        // Samples alternate left and right, so this is 2000 pairs.
        var stereo = new float[4000];
        Sounds.Mixer.Mix(stereo);
        return (stereo.Chunk(2).Max(frame => MathF.Abs(frame[0])), stereo.Chunk(2).Max(frame => MathF.Abs(frame[1])));
    }
}
