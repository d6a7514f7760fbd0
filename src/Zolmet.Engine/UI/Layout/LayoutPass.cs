namespace Zolmet.Engine.UI.Layout;

/// <summary>Lays out the dirty branches of a tree: all widths first, since the height of a text depends on its width.</summary>
internal static class LayoutPass
{
    /// <summary>A listener to a size change may dirty what was already laid out; such chains are short.</summary>
    private const int MostRounds = 3;

    public static void Run(UiRect root)
    {
        for (var round = 0; round < MostRounds && root.IsLayoutDirty; round++)
        {
            Visit(root.Entity, Axis.Horizontal, isLaidOutByParent: HasLayout(root.Entity.Parent));
            Visit(root.Entity, Axis.Vertical, isLaidOutByParent: HasLayout(root.Entity.Parent));
        }
    }

    private static void Visit(Entity entity, Axis axis, bool isLaidOutByParent)
    {
        var rect = entity.Get<UiRect>();
        if (rect is { IsLayoutDirty: false })
            return;
        if (axis == Axis.Vertical)
            rect?.IsLayoutDirty = false;

        if (
            (entity.Roles & WalkRoles.Fitter) != 0
            && entity.Get<SizeFitter>() is { IsEnabled: true } fitter
            && !(isLaidOutByParent && LayoutGroup.TakesPart(entity))
        )
            fitter.Fit(axis);
        var hasLayout = HasLayout(entity);
        if (hasLayout)
            entity.Require<LayoutGroup>().Arrange(axis);

        var children = entity.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActiveSelf)
                Visit(children[i], axis, hasLayout);
    }

    private static bool HasLayout(Entity? entity) =>
        entity is not null
        && (entity.Roles & WalkRoles.Layout) != 0
        && entity.Get<LayoutGroup>() is { IsEnabled: true };
}
