namespace Marigold.Content.Vehicles;

/// <summary>
/// One run of the island's registrations, a series' letters and a number: "MB 1908". Each vehicle built is given the next number
/// of its series, and no two are given the same until the whole run has been handed out. The numbers are dealt out of order, so that
/// cars that leave the works together do not read as a count.
/// </summary>
public sealed class RegistrationSeries
{
    public static readonly RegistrationSeries Private = new("MB", 9999);
    public static readonly RegistrationSeries Cabs = new("CAB", 999);
    public static readonly RegistrationSeries Police = new("MBPD", 99);
    public static readonly RegistrationSeries Buses = new("BUS", 99);
    public static readonly RegistrationSeries Rickshaws = new("TUK", 999);

    readonly string letters;
    readonly int size;
    readonly int stride;
    int issued;

    public RegistrationSeries(string letters, int size)
    {
        this.letters = letters;
        this.size = size;

        // Near the golden section of the run, and sharing no factor with it, so that the steps visit every number once per run.
        stride = (int)(size * 0.618f);
        while (CommonFactor(stride, size) != 1)
            stride++;

        // Each series starts from a place of its own, or a cab and a rickshaw built together would share a number.
        foreach (char letter in letters)
            issued = (issued * 31 + letter) % size;
    }

    /// <summary>Safe to call from several threads at once, as meshes are baked side by side.</summary>
    public string Next()
    {
        int turn = Interlocked.Increment(ref issued);
        return $"{letters} {(int)((long)turn * stride % size) + 1}";
    }

    static int CommonFactor(int a, int b) => b == 0 ? a : CommonFactor(b, a % b);
}
