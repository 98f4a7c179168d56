using System.Text;

namespace Vantric.Tarnwick.Engine.UI;

/// <summary>What text layout needs to know of a typeface. It is answered without a window.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, as a fraction of the type size.</summary>
    float Advance(Rune character, FontWeight weight);
}
