using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marigold.Engine.Storage;

/// <summary>The folder that holds the player's files. A failed write leaves the old file whole, and is logged, never thrown.</summary>
public sealed class DataFolder(string root, Log log)
{
    const string SetAsideSuffix = ".unreadable";

    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, Converters = { new FiniteNumbers() } };

    /// <summary>The full path of a file, which cannot lie outside the folder.</summary>
    public string PathOf(string name)
    {
        string folder = Path.GetFullPath(root + Path.DirectorySeparatorChar);
        string path = Path.GetFullPath(Path.Join(folder, name));
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is outside the data folder.");
    }

    /// <summary>Replaces a file in one step, making its folder if need be. False when the disk refused.</summary>
    public bool Write(string name, ReadOnlySpan<byte> contents)
    {
        string path = PathOf(name);
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(temporary))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Error($"Could not save {name}: {exception.Message}");
            return false;
        }
    }

    public bool WriteJson<T>(string name, T value) => Write(name, JsonSerializer.SerializeToUtf8Bytes(value));

    /// <summary>Null when there is no such file, or when it cannot be read; then it is set aside, so that nothing overwrites it.</summary>
    public T? ReadJson<T>(string name)
        where T : class
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Strict) ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException || IsDiskTrouble(exception))
        {
            log.Warning($"Could not read {name}, so it is set aside as {name}{SetAsideSuffix}: {exception.Message}");
            SetAside(path);
            return null;
        }
    }

    void SetAside(string path)
    {
        try
        {
            File.Move(path, path + SetAsideSuffix, overwrite: true);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Error($"Could not set {Path.GetFileName(path)} aside: {exception.Message}");
        }
    }

    static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A number too big for a float would be read as infinity, which then cannot be written back.</summary>
    sealed class FiniteNumbers : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out float number) && float.IsFinite(number) ? number : throw new JsonException("A number is too big.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
