namespace Qelvane.Kestomart.Tests;

public sealed class ShopSoundTests : SmallShopTest
{
    [Fact]
    public void A_busy_shop_is_audible_and_never_clips()
    {
        HashSet<string> heard = [];
        Sounds.OnPlayed += name => heard.Add(name);
        StandAtDesk();
        for (var i = 0; i < 6; i++)
            Shopper();

        var loudest = LoudestSample(seconds: 40);
        Assert.True(
            loudest >= 0.1f && loudest <= Mixer.Ceiling,
            $"The loudest sample of 40 s is {loudest:0.000}, for 0.1 to the ceiling of {Mixer.Ceiling}"
        );
        Assert.Superset(new HashSet<string> { Sfx.CustomerPick, Sfx.Scan, Sfx.Payment }, heard);
    }

    [Fact]
    public void Muted_it_is_silent_also_after_a_restart()
    {
        Scenes.Find<SoundButtonUI>(includeInactive: true)!.soundOffButton!.OnClick.Invoke();
        Sounds.Play(Sfx.Fanfare);
        Assert.Equal(0, LoudestSample(seconds: 1));

        Restart();
        UntilInMarket();
        Sounds.Play(Sfx.Fanfare);

        Assert.Equal(0, LoudestSample(seconds: 3));
    }

    /// <summary>Plays on, and listens as a sound device would.</summary>
    private float LoudestSample(float seconds)
    {
        Sounds.Mixer.HasDevice = true;
        var frame = new float[2 * (int)(SoundClip.SampleRate * Host.FrameSeconds)];
        var loudest = 0f;
        for (var played = 0f; played < seconds; played += Host.FrameSeconds)
        {
            Frames();
            Sounds.Mixer.Mix(frame);
            loudest = MathF.Max(loudest, frame.Max(MathF.Abs));
        }

        return loudest;
    }
}
