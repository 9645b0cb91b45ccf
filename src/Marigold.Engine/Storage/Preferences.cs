namespace Marigold.Engine.Storage;

/// <summary>Settings and progress by key. A key holds one value, and reading it as another type gives the fallback.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Changes are saved once they stop for this long, so that dragging a slider is one write.</summary>
    const float SettleTime = 0.5f;

    readonly DataFolder folder;
    readonly Stored values;
    float? unsavedFor;

    public Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = folder.ReadJson<Stored>(FileName) ?? new Stored();
    }

    public bool Has(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    /// <summary>Writes any changes now, without waiting for them to settle.</summary>
    public void Save()
    {
        if (unsavedFor is not null)
            unsavedFor = folder.WriteJson(FileName, values) ? null : float.NegativeInfinity;
    }

    internal void SaveWhenSettled(float elapsed)
    {
        // After a failed write the wait never runs out: the next change or the next Save tries again.
        unsavedFor += elapsed;
        if (unsavedFor >= SettleTime)
            Save();
    }

    void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        values.Ints.Remove(key);
        values.Floats.Remove(key);
        values.Strings.Remove(key);
        table[key] = value;
        unsavedFor = 0f;
    }

    sealed class Stored
    {
        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string> Strings { get; set; } = [];
    }
}
