using Marigold.Playtest.Filming;

namespace Marigold.Playtest.Tours;

/// <summary>A script that plays the game and takes pictures on the way. Every one in this program is found by its name.</summary>
interface ITour
{
    string Name { get; }

    void Play(Film film);
}
