/*
 * Finds the tours and sheets of the assembly by reflection, so a new class needs no registration,
 * and picks from them by name. A tour is wrapped as a sheet, which lets both verbs share Make.
 * There each script gets its own film, and one that fails is reported without stopping the rest.
 */
using System.Diagnostics;
using Marigold.Desktop;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Sheets;
using Marigold.Playtest.Tours;

namespace Marigold.Playtest;

/// <summary>The tour and sheet verbs.</summary>
static class Screening
{
    public static bool Tours(IReadOnlyList<string> names, string outFolder)
    {
        Sheet[] tours = [.. Every<ITour>().Select(tour => new Sheet(tour.Name, tour.Play))];
        return Make(names.Count == 0 ? tours : Named(tours, names), outFolder);
    }

    public static bool Sheets(IReadOnlyList<string> names, string outFolder)
    {
        Sheet[] sheets = [.. Every<ISheets>().SelectMany(family => family.Sheets)];
        if (names.Count > 0)
            return Make(Named(sheets, names), outFolder);

        foreach (Sheet sheet in sheets)
            Console.WriteLine(sheet.Name);
        return true;
    }

    /// <summary>A name that ends in a star stands for all that begin with it.</summary>
    static Sheet[] Named(Sheet[] all, IEnumerable<string> names) => [.. names.SelectMany(name =>
    {
        // Results follow the order of the names, and a script matched by two of them is made
        // twice. A lone star matches everything.
        Sheet[] found = [.. all.Where(one => name.EndsWith('*') ? one.Name.StartsWith(name[..^1]) : one.Name == name)];
        return found.Length > 0 ? found : throw new UsageException($"Nothing is named \"{name}\". There are: {string.Join(", ", all.Select(one => one.Name))}");
    })];

    static bool Make(Sheet[] scripts, string outFolder)
    {
        using var studio = new Studio();
        bool allWell = true;
        foreach (Sheet script in scripts)
        {
            Console.WriteLine(script.Name);
            var watch = Stopwatch.StartNew();
            try
            {
                // Disposed inside the try, so an error while the film closes also counts as a
                // failure of this script.
                using var film = new Film(script.Name, outFolder, studio);
                film.ClearOldPictures();
                script.Make(film);
                Console.WriteLine($"{Path.Join(outFolder, script.Name)}.png, {watch.Elapsed.TotalSeconds:0.0} s");
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{script.Name} FAILED: {exception}");
                allWell = false;
            }
        }
        return allWell;
    }

    /// <summary>
    /// Each type needs a public constructor without parameters, or creating it throws. Sorting by
    /// name gives a steady order, which reflection does not promise.
    /// </summary>
    static IEnumerable<T> Every<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
