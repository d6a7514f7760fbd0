namespace Zolmet.Content.Models.Items;

/// <summary>A gun's model, with the grip at the origin and the barrel along +z, and where its accessories go.</summary>
public sealed class GunModel(ItemModel model, float muzzle)
{
    public const float BoreHeight = 6;

    public ItemModel Model => model;

    /// <summary>On top, as (z, y) in centimetres like the other mounts; none where nothing can be fitted.</summary>
    public (float Z, float Y)? Sight { get; init; }

    public (float Z, float Y)? Grip { get; init; }
    public (float Z, float Y)? Stock { get; init; }
    public (float Z, float Y)? Magazine { get; init; }

    /// <summary>The sockets that the gun has, in metres.</summary>
    public IEnumerable<(string Name, Vector3 Place)> Mounts
    {
        get
        {
            (string, (float Z, float Y)?)[] mounts =
            [
                ("Muzzle", (muzzle, BoreHeight)),
                (nameof(Sight), Sight),
                (nameof(Grip), Grip),
                (nameof(Stock), Stock),
                (nameof(Magazine), Magazine),
            ];
            foreach (var (name, place) in mounts)
            {
                if (place is var (z, y))
                    yield return (name, new Vector3(0, y, z) * ItemModel.Centimetre);
            }
        }
    }
}
