namespace Qelvane.Kestomart.NPC;

/// <summary>One side of a member of staff, on the same object as its <see cref="NPC.NpcBehavior"/>.</summary>
public abstract class NpcAspect : Component
{
    public static NpcParameters NpcParams => SceneParameters.GetSceneParameters.npcParameters;

    public NpcBehavior NpcBehavior => field ??= Get<NpcBehavior>()!;
}
