using Marigold.Playtest.Filming;

namespace Marigold.Playtest.Sheets;

/// <summary>One model, clip or sound laid out for inspection.</summary>
sealed record Sheet(string Name, Action<Film> Make);

/// <summary>A family of sheets. Every family in this program is found by itself.</summary>
interface ISheets
{
    IEnumerable<Sheet> Sheets { get; }
}
