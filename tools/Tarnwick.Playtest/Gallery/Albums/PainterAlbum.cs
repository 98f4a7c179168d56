/*
 * Puts the UI's drawing features on one sheet, so that a change in the painter shows up in a
 * single picture. Sheet stacks three rows and then the text samples from top to bottom. Row forces
 * its cells to one common size, so the builders above it set only shape, fill, picture and tint.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Every way in which the UI can be painted, on one sheet.</summary>
internal sealed class PainterAlbum : IAlbum
{
    /// <summary>
    /// Mixes accented Latin, Cyrillic and Chinese in one string, so a label must draw all three
    /// scripts in the same text.
    /// </summary>
    private const string Scripts = "Zażółć gęślą jaźń. Съешь ещё этих булок. 小羊排着队，一只接一只地回家了。";

    /// <summary>
    /// The single argument sets both components, giving a cell of 100 by 100.
    /// </summary>
    private static readonly Vector2 Cell = new(100);

    public IEnumerable<Shot> Shots => [Shot.Sheet("painter", Sheet)];

    private static Stack Sheet() => new(Direction.TopToBottom)
    {
        Size = Screen.Column,
        Gap = 30,
        Children = [Boxes(), Fills(), Models(), .. Texts()],
    };

    private static Stack Boxes() => Row(
        new Box { Radius = 16, Tint = Palette.Cream },
        new Box { Radius = 50, Stroke = 4, Tint = Palette.Ink },
        new Box { Radius = 50, Fill = 0.3f, Tint = Palette.Shade },
        new Box { Radius = 8, LocalAngles = new Vector3(0, 0, 20), Scale = 0.8f, Tint = Palette.Purple });

    /// <summary>
    /// The gift is 150 by 150 inside a box of 100, so clipping has something to cut. Row resizes
    /// the box but not its child, which is why the picture keeps its larger size.
    /// </summary>
    private static Stack Fills() => Row(
        new Image { Picture = Pictures.Sheep, Fill = 0.6f },
        new Image { Picture = Pictures.GoldenWool, Fill = 0.6f, FillMode = FillMode.FromBottom },
        new Image { Picture = Pictures.Clock, Fill = 0.7f, FillMode = FillMode.Clockwise },
        new Box { ClipsChildren = true, Children = [new Image { Picture = Pictures.Gift, Size = 1.5f * Cell }] });

    /// <summary>
    /// The house is drawn both ways: as a picture made from a model, and as a live model placed
    /// inside a clipping box at 12 times the scale.
    /// </summary>
    private static Stack Models() => Row(
        new Image { Picture = new ModelPicture(() => House(scale: 1)) },
        new Box { ClipsChildren = true, Tint = Palette.Cream, Children = [House(scale: 12)] },
        new Image { Picture = new Texture(2, 1, [255, 0, 0, 255, 0, 0, 255, 128]) },
        new Image { Picture = Pictures.Cash, Opacity = 0.5f });

    /// <summary>
    /// The first two labels hold the same text at the same font size, but in boxes 80 and 30 high,
    /// which shows how the text behaves with and without room for more lines. The third mixes
    /// inline colour and size tags with an outline and a Chinese character.
    /// </summary>
    private static Label[] Texts() =>
    [
        new() { Text = Scripts, Size = new(480, 80), FontSize = 24, Weight = FontWeight.SemiBold, Tint = Palette.Ink },
        new() { Text = Scripts, Size = new(480, 30), FontSize = 24, Align = TextAlign.Left, Tint = Palette.Ink },
        new()
        {
            Text = "Baa <Color=#FFCD00FF><size=60>250</size></Color> 羊",
            Size = new(480, 70),
            FontSize = 36,
            Weight = FontWeight.ExtraBold,
            Outline = Palette.Ink,
            OutlineWidth = 4,
        },
    ];

    /// <summary>
    /// A scale above 1 also turns the house by 30 degrees, so the live model is seen at an angle
    /// and the pictured one, at scale 1, is not turned.
    /// </summary>
    private static Model House(float scale) =>
        new("House", HouseModels.Level(6)) { Scale = scale, LocalAngles = new Vector3(0, scale > 1 ? 30 : 0, 0) };

    /// <summary>
    /// Overwrites the Size of the elements passed in, so a size set on a top-level cell is lost.
    /// Four cells and three gaps come to 4 * 100 + 3 * 24 = 472, just within the 480 of the labels
    /// below.
    /// </summary>
    private static Stack Row(params Element[] cells)
    {
        foreach (var cell in cells)
            cell.Size = Cell;

        return new Stack(Direction.LeftToRight) { Size = Cell, FitsContent = true, Gap = 24, Children = cells };
    }
}
