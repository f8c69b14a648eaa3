namespace Qelvane.Kestomart.Bank;

/// <summary>The mouth of a trash can: an inventory with a slot for every product.</summary>
public sealed class TrashDeliverable : SimpleDeliverable
{
    public int productEffectVariation = 1;
    public int boxEffectVariation;

    public override int EffectVariation =>
        SceneParameters.GetSceneParameters.boxParameters.UseBoxes ? boxEffectVariation : productEffectVariation;
}
