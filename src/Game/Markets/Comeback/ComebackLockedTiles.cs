namespace Qelvane.Kestomart;

/// <summary>After the intro, shows a returning player the tiles that can be bought next.</summary>
public sealed class ComebackLockedTiles : Component
{
    /// <summary>Game seconds from the last shot until the closing event.</summary>
    public float delayTime = 2.5f;

    /// <summary>Raised once the shots are over.</summary>
    public required GameEvent eventAfterCutscene;

    public void StartCutscene()
    {
        if (!ComebackManager.TryGetComeback("ComebackLockedTiles"))
            return;

        var buyable = ExpansionManager.GetCurrentBuyableExpansions();
        SetExpansionsOnCutscene(buyable is { Count: > 0 } ? buyable : ExpansionManager.ListOfLockedExpasionByLevel ?? []);
    }

    public void SetExpansionsOnCutscene(List<ExpansionBuyable> expansions)
    {
        var shown = expansions.FindAll(tile => tile.cameraEvent != null);
        if (shown.Count == 0)
            CallEventAfterCutScene();

        foreach (var tile in shown)
            CameraManager.AddAnimation(
                tile.ExpansionTrigger,
                tile.cameraEvent!,
                tile == shown[^1] ? CallEventAfterCutScene : null
            );
    }

    public void CallEventAfterCutScene() => this.DoAfterTime(delayTime, eventAfterCutscene.Raise);

    protected override void Wake() => IntroVcam.OnIntroDelayPassed += StartCutscene;

    protected override void Destroyed() => IntroVcam.OnIntroDelayPassed -= StartCutscene;
}
