using System.Text.Json;

namespace Zolmet.Game.Foundation.Saves;

public static partial class SavesSystem
{
    private static T? ReadRecord<T>(KeyValueImage image, string key) =>
        TryReadRecord(image, key, out T? value) ? value : default;

    // Thrown at its reader, one record of another type would leave a level or the menu half built on every start.
    private static bool TryReadRecord<T>(KeyValueImage image, string key, out T? value)
    {
        try
        {
            value = image.Get<T>(key);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"The record {key} cannot be read, and is kept under a spare key: {error.Message}");
            KeepSpareCopy(image, key);
            image.Remove(key);
            value = default;
            return false;
        }
    }

    private static void KeepSpareCopy(KeyValueImage image, string key)
    {
        var number = 1;
        while (image.Contains($"{key}.spare.{number}"))
            number++;
        image.CopyValue(key, $"{key}.spare.{number}");
    }
}
