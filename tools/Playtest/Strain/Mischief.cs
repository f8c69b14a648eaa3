namespace Qelvane.Kestomart.Playtest;

/// <summary>What careless players and bad devices do to a game.</summary>
internal sealed class Mischief
{
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Tab,
        Key.Enter,
        Key.Escape,
        Key.Space,
        Key.MouseLeft,
    ];

    private static readonly (int Long, int Short)[] Windows = [(960, 540), (1280, 720), (1024, 768), (1920, 1080), (2560, 1440)];

    private readonly GameSession session;
    private readonly Random random;
    private readonly Action[] deeds;
    private double outageEndsAt;

    public Mischief(GameSession session, Random random)
    {
        (this.session, this.random) = (session, random);
        deeds =
        [
            Flail,
            Flail,
            PressAnyButtons,
            PressAnyButtons,
            Resize,
            LookAway,
            Minimise,
            JumpClock,
            UpsetServices,
            Restart,
            Crash,
        ];
        session.OnRelaunched += () =>
        {
            if (random.Next(3) == 0)
                UpsetServices();
        };
    }

    /// <summary>Raised after each deed, with its name.</summary>
    public event Action<string>? OnDone;

    private InputQueue Input => session.Host.Input;

    /// <summary>From 4 to 250 ms, as often short as long.</summary>
    public static float AnyFrameTime(Random random) => 0.004f * MathF.Pow(62.5f, random.NextSingle());

    /// <summary>Does a few things at a frame time from 4 to 250 ms, and then lets go of everything.</summary>
    public void Commit()
    {
        session.Host.FrameSeconds = AnyFrameTime(random);
        if (session.Seconds > outageEndsAt)
            MendServices();

        for (var left = random.Next(1, 4); left > 0; left--)
        {
            var deed = Pick(deeds);
            deed();
            OnDone?.Invoke(deed.Method.Name);
        }

        Input.ReleaseAll();
        session.Step();
    }

    private void Flail()
    {
        for (var left = random.Next(5, 40); left > 0; left--)
        {
            Input.MovePointer(Display.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            Pick<Action<Key>>([Input.Press, Input.Release, Input.Tap])(random.Next(2) == 0 ? Key.MouseLeft : Pick(Keys));
            Linger();
        }
    }

    /// <summary>Blind clicks seldom find a button, and hardly ever the next one behind it.</summary>
    private void PressAnyButtons()
    {
        Input.ReleaseAll();
        for (var left = random.Next(1, 8); left > 0; left--)
        {
            if (Scenes.FindAll<Button>().Where(Hands.CanPress).ToArray() is { Length: > 0 } buttons)
                Input.Click(Pick(buttons).Rect.ScreenCenter);

            Linger();
        }
    }

    private void Resize()
    {
        var (wide, narrow) = Pick(Windows);
        session.Host.Runtime.Display.Resize(App.IsWeb ? wide : narrow, App.IsWeb ? narrow : wide);
        Linger();
    }

    /// <summary>Another window takes the focus, and the game plays on behind it.</summary>
    private void LookAway()
    {
        var runtime = session.Host.Runtime;
        runtime.SetFocused(false);
        Linger();
        Linger();
        runtime.SetFocused(true);
        Linger();
    }

    /// <summary>
    /// A minimised window steps no frames, and the first one after it has waited the whole time. Some windows are closed
    /// from the task bar while minimised.
    /// </summary>
    private void Minimise()
    {
        var runtime = session.Host.Runtime;
        runtime.SetFocused(false);
        runtime.SetPaused(true);
        session.Host.Calendar.Advance(TimeSpan.FromSeconds(random.Next(1, 900)));
        if (random.Next(4) == 0)
        {
            Restart();
            return;
        }

        runtime.SetPaused(false);
        runtime.SetFocused(true);
        var frame = session.Host.FrameSeconds;
        session.Host.FrameSeconds = 0.25f;
        session.Step();
        session.Host.FrameSeconds = frame;
        Linger();
    }

    private void JumpClock() => session.Host.Calendar.Advance(TimeSpan.FromHours(Pick([0.2, 5, 30, 24 * 400]) * Pick([-1, 1])));

    /// <summary>No outage lasts for good, for the game waits behind a dialog while the connection is down.</summary>
    private static void MendServices()
    {
        foreach (var link in Services.Local.Links)
            link.Condition = LinkCondition.Working;
    }

    private void UpsetServices()
    {
        outageEndsAt = session.Seconds + random.Next(200);
        foreach (var link in Services.Local.Links)
        {
            link.Condition = Pick([LinkCondition.Working, LinkCondition.Working, LinkCondition.Failing, LinkCondition.Stalled]);
            link.Latency = Pick([0, 0, 1, 8]);
        }
    }

    private void Restart()
    {
        session.Restart();
        session.Wait(random.NextSingle() * 4);
    }

    /// <summary>The process dies between two frames, with whatever the disk held by then.</summary>
    private void Crash()
    {
        session.Crash();
        session.Wait(random.NextSingle() * 4);
    }

    private void Linger()
    {
        session.Step();
        session.Wait(Pick([0, 0, 0.05f, 0.2f, 0.7f]));
    }

    private T Pick<T>(ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
