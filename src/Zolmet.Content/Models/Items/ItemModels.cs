namespace Zolmet.Content.Models.Items;

/// <summary>The meshes of items, for places that want one on a shelf.</summary>
public static class ItemModels
{
    public static Mesh Of(int id) => ItemCatalogue.Of(id).Model.Mesh;
}
