namespace Vantric.Tarnwick.Art;

/// <summary>
/// A chunky button with an icon, a text, or both under a small caption. It brightens under the pointer, sinks when
/// pressed, and is grey while it is not interactable. It leaves its own scale and position to others to animate.
/// </summary>
public sealed class KitButton : Button, ITinted
{
    private const float HoverLight = 0.13f;
    private const float PressShade = 0.06f;
    private const float PressDepth = 0.8f;

    private readonly Slab slab;

    public KitButton(Colour colour, Action? onClick, float radius = Kit.Radius) : base(onClick: onClick)
    {
        slab = Add(new Slab(colour, radius));
        Tint = colour;
        Pressed += ProtestIfRefused;
    }

    /// <summary>The surface, which sinks with a press. Whatever the button shows lies on it.</summary>
    public Element Face => slab.Face;

    public Label Label { get; init; } = Kit.Subheading().OnDark();

    /// <summary>The small line above the text; inactive on a button that was made without one.</summary>
    public Label Caption { get; init; } = Kit.Small().OnDark().Hidden();

    public Image Icon { get; init; } = Kit.Picture();

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>The colour while it is interactable.</summary>
    public Colour Tint
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public bool IsSilent { get; set; }

    protected override void OnClick()
    {
        if (!IsSilent)
            SoundController.PlayNormalClickSound();

        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        var isDown = Interactable && IsPressed;
        slab.Sink(isDown ? PressDepth : 0);
        slab.Tint = !Interactable ? Palette.Slate.WithAlpha(Tint.A)
            : isDown ? Tint.Darker(PressShade)
            : IsHovered ? Tint.Lighter(HoverLight)
            : Tint;
    }

    private void ProtestIfRefused()
    {
        if (!Interactable && !IsSilent)
            SoundController.PlayNegativeClickSound();
    }
}
