namespace Qelvane.Kestomart.Visual;

/// <summary>Reveals its items piece by piece, once in a save. Its object's name is the save key.</summary>
public sealed class SequentialAnimation : Component
{
    /// <summary>The manager plays lower priorities first.</summary>
    public int priority;

    /// <summary>Hide the pieces until the reveal has played.</summary>
    public bool startsHidden;

    /// <summary>Once it has played, the whole object is switched off at load.</summary>
    public bool staysHiddenAfterAnimation;

    /// <summary>Pieces move away by the offset instead of arriving from it.</summary>
    public bool invertAnimation;

    /// <summary>Moves this object as one piece, with the four settings below, instead of its items.</summary>
    public bool animateSelf;

    public float moveAnimationDuration = 0.07f;
    public float delayBeforeNextAnimation = 0.1f;
    public Vector3 moveAnimationOffset = new(0, -10, 0);
    public float incrementalSpeed;
    public bool useManager;

    public static event Action<SequentialAnimation>? OnAnyStartSequentialAnimation;

    public static event Action<SequentialAnimationItem>? OnAnyStartSequentialAnimationItem;

    public static event Action<SequentialAnimation>? OnAnyEndSequentialAnimation;

    public static event Action<SequentialAnimationItem>? OnAnyEndSequentialAnimationItem;

    public event Action? OnStartSequentialAnimation;

    public event Action? OnEndSequentialAnimation;

    private readonly List<SequentialAnimationItem> animationList = [];

    public int Priority => priority;

    public bool HasAnimated
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(SaveKey) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(SaveKey, value ? 1 : 0);
    }

    private string SaveKey => "Qelvane.SequentialAnimation." + Owner.Name;

    /// <summary>For builders: makes an item of every direct child.</summary>
    public void AddSequentialItemOnChildren()
    {
        foreach (var child in Transform.Children.Where(child => child.Owner.Get<SequentialAnimationItem>() == null))
            child.Owner.Add<SequentialAnimationItem>();
    }

    /// <summary>Plays, unless it has played before.</summary>
    public void StartAnimation()
    {
        if (!HasAnimated)
            StartRoutine(StartAnimationRoutine());
    }

    /// <summary>Plays to the end; a frame later if it has played before.</summary>
    public IEnumerator<Wait> StartAnimationRoutine()
    {
        if (HasAnimated)
            yield return Wait.Frame;

        OnAnyStartSequentialAnimation?.Invoke(this);
        OnStartSequentialAnimation?.Invoke();
        foreach (var item in animationList)
        {
            foreach (var piece in item.Pieces)
                yield return Wait.For(Reveal(item, piece));
        }

        HasAnimated = true;
        OnAnyEndSequentialAnimation?.Invoke(this);
        OnEndSequentialAnimation?.Invoke();
    }

    protected override void Wake()
    {
        if (animateSelf)
        {
            var self = Get<SequentialAnimationItem>() ?? Owner.Add<SequentialAnimationItem>();
            self.Setup(moveAnimationDuration, delayBeforeNextAnimation, moveAnimationOffset, true, incrementalSpeed, 0.001f);
            animationList.Add(self);
        }
        else
        {
            var items = Transform.Children.Select(child => child.Owner.Get<SequentialAnimationItem>());
            animationList.AddRange(items.OfType<SequentialAnimationItem>());
        }

        if (!HasAnimated)
        {
            foreach (var piece in animationList.SelectMany(item => item.Pieces))
                SetShown(piece, !startsHidden);
        }
        else if (staysHiddenAfterAnimation)
        {
            Owner.SetActive(false);
        }
    }

    protected override void Enable()
    {
        if (useManager)
            SequentialAnimationsManager.AddAnimation(this);
    }

    protected override void Disable()
    {
        if (useManager)
            SequentialAnimationsManager.RemoveAnimation(this);
    }

    /// <summary>Switching its own object off would end the reveal, so that is hidden by its children.</summary>
    private void SetShown(Transform piece, bool shown)
    {
        foreach (var part in piece == Transform ? piece.Children.ToArray() : [piece])
            part.Owner.SetActive(shown);
    }

    private IEnumerator<Wait> Reveal(SequentialAnimationItem item, Transform piece)
    {
        OnAnyStartSequentialAnimationItem?.Invoke(item);
        SetShown(piece, true);
        if (item.moveAnimationOffset.LengthSquared() >= 1e-10f)
        {
            var (home, away) = (piece.Position, piece.Position + item.moveAnimationOffset);
            piece.Position = invertAnimation ? home : away;
            StartRoutine(piece.SmoothMovement(invertAnimation ? away : home, item.moveAnimationDuration));
        }

        yield return item.delayBeforeNextAnimation > 0 ? Wait.Seconds(item.delayBeforeNextAnimation) : Wait.Frame;
        item.IncrementSpeed();
        OnAnyEndSequentialAnimationItem?.Invoke(item);
    }
}
