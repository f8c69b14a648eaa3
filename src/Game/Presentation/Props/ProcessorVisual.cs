/*
 * Keeps one animator bool true from the converter's start event to its finish event.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Runs a processor's machinery while it converts.</summary>
public sealed class ProcessorVisual : AnimatorVisualBase
{
    /// <summary>The processor's converter.</summary>
    public required Converter converter;

    public void PlayConversionAnimation() => Animator.SetBool(ProcessingHash, true);

    public void StopConversionAnimation() => Animator.SetBool(ProcessingHash, false);

    protected override void Wake()
    {
        // These events belong to this one converter, so other processors do not move this
        // machinery, and converter must be assigned before Wake runs.
        converter.OnConversionStarted += PlayConversionAnimation;
        converter.OnConversionFinished += StopConversionAnimation;
    }

    protected override void Destroyed()
    {
        converter.OnConversionStarted -= PlayConversionAnimation;
        converter.OnConversionFinished -= StopConversionAnimation;
    }
}
