/*
 * Drags, sideways moves and assignments all end in the Value setter, which clamps the number,
 * redraws the fill and then raises OnValueChanged if the number changed. NormalizedValue maps the
 * number to its share of the range and back. Start draws the fill without waiting for an
 * assignment.
 */
namespace Qelvane.Engine;

/// <summary>A horizontal track that holds a number. While it is not interactable it serves as a progress bar.</summary>
public sealed class Slider : Selectable, IDragListener
{
    private float value;

    public Slider() => Squashes = GreysOut = false;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => value;
        set
        {
            var former = this.value;
            this.value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            ShowValue();
            if (this.value != former)
                OnValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        // An empty range gives 0 instead of dividing by zero.
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public override void Move(Vector2 direction)
    {
        if (direction.X == 0 || !IsUsable)
            base.Move(direction);
        else
            Value += direction.X * (WholeNumbers ? 1 : (Max - Min) / 10);
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // With Rect.Min.X at -100 and a width of 200, a point at 50 gives 0.75. Beyond the ends
        // the share leaves 0 to 1, and the Value setter clamps the result.
        if (IsUsable && Rect.Width > 0 && Rect.FromScreen(pointer.Position) is { } point)
            NormalizedValue = (point.X - Rect.Min.X) / Rect.Width;
    }

    protected override void Start() => ShowValue();

    private void ShowValue() => Fill?.FillAmount = NormalizedValue;
}
