/*
 * Flattens entity poses into 3x2 matrices by dropping depth, and carries points and rectangles
 * through them. ToScreen chains Local from an entity up to its outermost canvas, and the remaining
 * methods work on a matrix they are given. Vectors are rows, so the left matrix of a product
 * applies first.
 */
namespace Zolmet.Engine.UI;

/// <summary>An entity's pose seen straight on, as a two-dimensional transform.</summary>
internal static class FlatPose
{
    public static Matrix3x2 Local(Entity entity)
    {
        var position = entity.LocalPosition;
        var scale = entity.LocalScale;
        var rotation = entity.LocalRotation;
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        // Tilting out of the plane shortens an axis: a unit X turned 60 degrees about Y leaves
        // 0.5.
        var right = Vector3.Transform(Vector3.UnitX * scale.X, rotation);
        var up = Vector3.Transform(Vector3.UnitY * scale.Y, rotation);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    public static Matrix3x2 ToScreen(Entity? entity)
    {
        var transform = Matrix3x2.Identity;
        for (; entity is not null; entity = entity.Parent)
        {
            // The canvas's matrix replaces its entity's own pose and all above it, so the walk
            // ends before Local.
            if (entity.OwnCanvas is { IsOutermost: true } canvas)
                return transform * canvas.ToScreen;
            transform *= Local(entity);
        }
        return transform;
    }

    /// <summary>The point that the transform takes to <paramref name="point"/>; zero when it flattens everything.</summary>
    public static Vector2 Undo(Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>
    /// A transform that cannot be inverted contains no point.
    /// </summary>
    public static bool Contains(Rect rect, Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));

    public static Rect Bounds(Rect rect, Matrix3x2 transform)
    {
        var center = Vector2.Transform(rect.Center, transform);
        // Absolute values keep the size positive under turns and flips: a quarter turn makes 10 by
        // 4 into 4 by 10.
        var size =
            Vector2.Abs(new Vector2(transform.M11, transform.M12)) * rect.Width
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * rect.Height;
        return new Rect(center - size / 2, size);
    }
}
