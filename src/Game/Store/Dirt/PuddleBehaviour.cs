namespace Qelvane.Kestomart.Dirt;

/// <summary>A spill in front of a shelf, which the broom wipes away stroke by stroke.</summary>
public sealed class PuddleBehaviour : RequiresParent<PuddleController>, ISector, IChangedSector
{
    private const float RayHeight = 3;
    private const float RestingPuddleSaturation = 1.52f;
    private const float RestingDecalSaturation = 1.54f;

    private static readonly Color RestingPuddleColor = new(1, 0.41741845f, 0.33490568f);
    private static readonly Color RestingDecalColor = new(1, 0.34794354f, 0);
    private static readonly Color RestingShelfColor = new(0.773f, 0.64883804f, 0.48776299f, 0.35686275f);

    /// <summary>The tint of the puddle.</summary>
    public Color puddleColor = Color.White;

    /// <summary>The puddle's saturation factor: 0 is grey, 1 its own colour, and more is stronger.</summary>
    public float puddleColorSaturation = RestingPuddleSaturation;

    /// <summary>The tint of the dirt decal.</summary>
    public Color dirtDecalColor = Color.White;

    /// <summary>The dirt decal's saturation factor: 0 is grey, 1 its own colour, and more is stronger.</summary>
    public float dirtDecalSaturation = RestingDecalSaturation;

    public Color disabledShelfColor = Color.White;

    /// <summary>An index into <see cref="puddleVariations"/>.</summary>
    public int useVariation;

    /// <summary>The looks that a puddle may take.</summary>
    public List<PuddleVariation> puddleVariations = [];

    public float raycastMaxDistance = 10;

    /// <summary>Half the distance between two brush stamps, in mask pixels at brush scale 1.</summary>
    public int maxPaintDistance = 7;

    /// <summary>The layer of the puddle's mesh collider, which gives the texture coordinates.</summary>
    public LayerMask cleanLayer;

    /// <summary>Follows the broom over the puddle.</summary>
    public required SceneObject cleanerObject;

    /// <summary>Play the soap, smoke and trail effects while the puddle is mopped.</summary>
    public bool useVfx;

    /// <summary>The suds while it is mopped.</summary>
    public SceneObject? soapVfx;

    public SceneObject? smokeVfx;
    public SceneObject? trailVfx;

    /// <summary>The puddle's material, which takes the look's texture.</summary>
    public required Material puddleMaterial;

    /// <summary>The dirt decal's material.</summary>
    public required Material decalMaterial;

    /// <summary>The material that greys the shelf out.</summary>
    public required Material disabledColorMaterial;

    /// <summary>The trigger in which the mop works.</summary>
    public required TriggerEventSender triggerEvent;

    /// <summary>What cleaning pays.</summary>
    public required Resource currency;

    /// <summary>Raised when the puddle appears.</summary>
    public required GameEvent dirtSpawnedEvent;

    /// <summary>Raised as the puddle starts to shrink.</summary>
    public required GameEvent dirtAboutToBeCleanedEvent;

    /// <summary>Raised once the puddle is gone.</summary>
    public required GameEvent dirtCleanedEvent;

    public Label? debugPercentText;

    public static event Action<PuddleBehaviour>? OnAnyDirtSpawned;

    /// <summary>By now the shelf is back in service.</summary>
    public static event Action<PuddleBehaviour>? OnAnyDirtCleaned;

    public static event Action? OnPlayerCleaning;

    public static event Action? OnPlayerHasNoBroom;

    /// <summary>Raised every physics step that the player spends in a puddle with the broom.</summary>
    public static event Action<PuddleBehaviour>? OnAnyCleaning;

    public static event Action? OnPlayerStoppedCleaning;

    public static event Action<int>? OnPayoutForCleaning;

    public event Action? OnDirtSpawned;

    public event Action? OnAboutToBeCleaned;

    public event Action? OnDirtCleaned;

    private readonly BroomVisit visit = new();
    private readonly List<(Transform Effect, Vector3 Scale)> startingScaleVfx = [];
    private readonly List<Routine?> cleanerFades = [];
    private Texture? dirtMaskTextureBase;
    private Texture? dirtBrushScaled;
    private DirtMask? mask;
    private (int X, int Y) lastPaintPixelPosition;
    private bool hasPayouted;
    private Vector3 startingScale;
    private int shownPercentage = -1;

    public static DirtMechanicParameters DirtMechanicParams => SceneParameters.GetSceneParameters.DirtMechanicParameters;

    public static float BrushScale => DirtMechanicParams.dirtBrushScale;

    public static float DirtToCleanPercentage => DirtMechanicParams.dirtToCleanPercentage;

    public static Texture? DirtBrush => DirtMechanicParams.dirtBrush;

    public static float ShrinkAnimationDuration => DirtMechanicParams.shrinkAnimationDuration;

    public static float DelayBeforePuddleDisabled => DirtMechanicParams.delayBeforePuddleDisabled;

    public static float ShrinkVfxAnimationDuration => DirtMechanicParams.shrinkVfxAnimationDuration;

    public static float DelayBeforeVfxDisabled => DirtMechanicParams.delayBeforeVfxDisabled;

    public int DirtLayer => cleanLayer.Bits;

    /// <summary>The clean-up has begun.</summary>
    public bool DirtAlreadyCleaned { get; private set; }

    public Sector? Sector { get; private set; }

    public int MaxPaintDistanceScaled => (int)(BrushScale * maxPaintDistance * 2);

    public void OnChangedSector(Sector? newSector) => Sector = newSector;

    /// <summary>Cleans the puddle outright, however much has been wiped. Test <see cref="DirtAlreadyCleaned"/> first.</summary>
    public void CleanPuddle() => StartRoutine(PuddleCleanRoutine());

    /// <summary>Applies the colours and the chosen picture, without rebuilding the mask.</summary>
    public void SetupPuddleVariation()
    {
        Tint(puddleColor, puddleColorSaturation, dirtDecalColor, dirtDecalSaturation, disabledShelfColor);
        if (useVariation < 0 || useVariation >= puddleVariations.Count)
        {
            QelDebug.LogError(Owner.Name + " | Trying to choose an invalid format variation. Check your 'useVariation'.");
            return;
        }

        puddleMaterial.Texture = puddleVariations[useVariation].DirtTexture;
        dirtMaskTextureBase = puddleVariations[useVariation].DirtMask;
    }

    protected override void Wake()
    {
        triggerEvent.OnEnter += OnEnterTrigger;
        triggerEvent.OnStay += OnStayTrigger;
        triggerEvent.OnExit += OnExitTrigger;
        startingScale = Transform.LocalScale;
        if (!useVfx)
            return;

        foreach (var effect in new[] { soapVfx, smokeVfx, trailVfx }.OfType<SceneObject>())
            startingScaleVfx.Add((effect.Transform, effect.Transform.LocalScale));
    }

    protected override void Enable()
    {
        SetupPuddleVariation();
        HideCleaner();
        Transform.LocalScale = startingScale;
        DirtAlreadyCleaned = false;
        hasPayouted = false;
        dirtBrushScaled = DirtBrush?.Resampled((int)(DirtBrush.Width * BrushScale), (int)(DirtBrush.Height * BrushScale));
        if (dirtMaskTextureBase == null)
            return;

        mask = new DirtMask(dirtMaskTextureBase);
        puddleMaterial.Mask = mask.Texture;
        if (ParentComponent is { IsPuddleActive: true })
            this.DoNextFrame(RaiseSpawned);
    }

    protected override void Update()
    {
        if (mask == null)
            return;

        if (visit.Sweeper != null && PlayerManager.PlayerHasBroom)
        {
            BroomTip.Follow(cleanerObject.Transform);
            Paint(mask);
        }

        if (!DirtAlreadyCleaned && mask.CleanedPercentage >= DirtToCleanPercentage)
            CleanPuddle();

        ShowPercentage(Maths.RoundToInt(mask.CleanedPercentage));
    }

    protected override void Disable()
    {
        // A puddle that vanishes under the player's feet sends no exit.
        ReleasePlayer();
        puddleMaterial.Texture = puddleVariations.FirstOrDefault()?.DirtTexture;
        Tint(RestingPuddleColor, RestingPuddleSaturation, RestingDecalColor, RestingDecalSaturation, RestingShelfColor);
        mask = null;
    }

    private void Tint(Color puddle, float puddleSaturation, Color decal, float decalSaturation, Color shelf)
    {
        puddleMaterial.SetColor("_Color", puddle);
        puddleMaterial.SetFloat("_Saturation", puddleSaturation);
        decalMaterial.SetColor("_Color", decal);
        decalMaterial.SetFloat("_Saturation", decalSaturation);
        disabledColorMaterial.SetColor("_Color", shelf);
    }

    private void RaiseSpawned()
    {
        dirtSpawnedEvent.Raise(this);
        OnDirtSpawned?.Invoke();
        OnAnyDirtSpawned?.Invoke(this);
    }

    private void OnEnterTrigger(Collider other)
    {
        var arrival = visit.Enter(other);
        if (arrival == BroomVisit.Arrival.WithoutBroom)
            OnPlayerHasNoBroom?.Invoke();

        if (arrival != BroomVisit.Arrival.WithBroom)
            return;

        ShowCleaner();
        OnPlayerCleaning?.Invoke();
    }

    private void OnStayTrigger(Collider other)
    {
        if (visit.Stay(other))
            OnAnyCleaning?.Invoke(this);
    }

    private void OnExitTrigger(Collider other)
    {
        // The trigger shrinks with the puddle, and so would leave her before the clean-up is over, which releases her.
        if (DirtAlreadyCleaned || !visit.Leave(other))
            return;

        FadeCleaner();
        OnPlayerStoppedCleaning?.Invoke();
    }

    private void ReleasePlayer()
    {
        if (visit.Release())
            OnPlayerStoppedCleaning?.Invoke();
    }

    private void ShowCleaner()
    {
        StopCleanerFades();
        cleanerObject.SetActive(true);
        foreach (var (effect, scale) in startingScaleVfx)
            effect.LocalScale = scale;

        if (useVfx)
            soapVfx?.SetActive(true);

        BroomTip.Follow(cleanerObject.Transform);
    }

    private void FadeCleaner()
    {
        StopCleanerFades();
        if (DelayBeforeVfxDisabled <= 0)
        {
            HideCleaner();
            return;
        }

        foreach (var (effect, _) in startingScaleVfx)
            cleanerFades.Add(StartRoutine(effect.SmoothLocalScale(Vector3.Zero, ShrinkVfxAnimationDuration)));

        cleanerFades.Add(this.DoAfterTime(DelayBeforeVfxDisabled, HideCleaner));
    }

    private void HideCleaner()
    {
        cleanerObject.SetActive(false);
        if (useVfx)
            soapVfx?.SetActive(false);
    }

    private void StopCleanerFades()
    {
        cleanerFades.ForEach(StopRoutine);
        cleanerFades.Clear();
    }

    private void Paint(DirtMask dirt)
    {
        var ray = new Ray(cleanerObject.Transform.Position + Vector3.Up * RayHeight, Vector3.Down);
        if (dirtBrushScaled == null || !Physics.Raycast(ray, out var hit, raycastMaxDistance, cleanLayer))
            return;

        var x = (int)(hit.TextureCoord.X * dirt.Texture.Width);
        var y = (int)(hit.TextureCoord.Y * dirt.Texture.Height);
        if (Math.Abs(x - lastPaintPixelPosition.X) + Math.Abs(y - lastPaintPixelPosition.Y) < MaxPaintDistanceScaled)
            return;

        lastPaintPixelPosition = (x, y);
        dirt.Stamp(dirtBrushScaled, x, y);
    }

    private void ShowPercentage(int percentage)
    {
        if (debugPercentText == null || percentage == shownPercentage)
            return;

        shownPercentage = percentage;
        debugPercentText.Text = $"{percentage}%";
    }

    private IEnumerator<Wait> PuddleCleanRoutine()
    {
        DirtAlreadyCleaned = true;
        FadeCleaner();
        dirtAboutToBeCleanedEvent.Raise(this);
        OnAboutToBeCleaned?.Invoke();

        var coins = DirtMechanicParams.coinsForCleaningSpot;
        if (coins > 0 && !hasPayouted)
        {
            currency.Gain(coins);
            OnPayoutForCleaning?.Invoke(coins);
            ParentComponent?.RaiseOnPlayCoinTextEvent(coins);
            hasPayouted = true;
        }

        yield return Wait.For(Transform.SmoothLocalScale(Vector3.Zero, ShrinkAnimationDuration));
        yield return Wait.Seconds(DelayBeforePuddleDisabled);

        ReleasePlayer();
        hasPayouted = false;
        OnDirtCleaned?.Invoke();
        dirtCleanedEvent.Raise(this);
        OnAnyDirtCleaned?.Invoke(this);
    }

    /// <summary>A picture of dirt, and a mask whose green says how much of it lies on each pixel.</summary>
    public sealed record PuddleVariation(Texture DirtTexture, Texture DirtMask);
}
