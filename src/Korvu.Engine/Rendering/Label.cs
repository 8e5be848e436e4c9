namespace Korvu.Engine.Rendering;

/// <summary>Shows text, in the world or on the screen, as a block centred vertically on the object.</summary>
public sealed class Label(string text, TextStyle style) : Drawable
{
    private int? number;

    public string Text
    {
        get;
        set
        {
            field = value;
            number = null;
        }
    } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The width at which lines wrap, in local units, or 0 to break them only at line feeds.</summary>
    public float WrapWidth { get; init; }

    /// <summary>Shows a number. It makes a new string only when the number changed, so it suits every step.</summary>
    public void Show(int value)
    {
        if (number != value)
        {
            Text = value.ToString();
            number = value;
        }
    }

    internal override void Draw(DrawList list) =>
        list.Add(new DrawItem(Text, Owner.WorldMatrix, Rgba.White) { Style = Style, Size = new Vector2(WrapWidth, 0) });
}
