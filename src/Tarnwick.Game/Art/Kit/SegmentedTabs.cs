/*
 * Keeps one of a row of buttons selected and reports clicks. A click sets Selected, which
 * recolours the buttons, and then passes the index to onChosen; code that sets Selected itself
 * gets the recolouring alone.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>Buttons side by side, of which the selected one shows its colour and the others are pale.</summary>
public sealed class SegmentedTabs : Element
{
    private const float Height = 48;
    private const float Paleness = 0.72f;

    private readonly IReadOnlyList<(string Name, string Text, Colour Colour)> choices;

    public SegmentedTabs(Action<int> onChosen, IReadOnlyList<(string Name, string Text, Colour Colour)> choices)
    {
        this.choices = choices;
        Buttons =
        [
            .. choices.Select((choice, index) => Kit
                .Button(choice.Text, choice.Colour, () => onChosen(Selected = index))
                .Named(choice.Name).Tall(Height).Set(it => it.Label.FontSize = 19)),
        ];
        this.At(Anchor.AcrossMiddle).Tall(Height).Add(Kit.Row(Buttons));
        // Comes last, since the setter reads choices and loops over Buttons; it pales all but the
        // first.
        Selected = 0;
    }

    public IReadOnlyList<KitButton> Buttons { get; }

    /// <summary>Setting it changes the look and calls nothing.</summary>
    public int Selected
    {
        get;
        set
        {
            // An index outside the choices leaves each button pale.
            field = value;
            for (var i = 0; i < Buttons.Count; i++)
            {
                var colour = choices[i].Colour;
                Buttons[i].Tint = i == value ? colour : colour.Mix(Palette.Cream, Paleness);
                Buttons[i].Label.Tint = i == value ? Palette.TextOn(colour) : colour.Mix(Palette.Ink, 0.6f);
            }
        }
    }
}
