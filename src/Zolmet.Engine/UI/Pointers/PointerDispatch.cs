namespace Zolmet.Engine.UI.Pointers;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
internal static class PointerDispatch
{
    /// <summary>The nearest active entity, from this one upward, with an enabled handler of a kind.</summary>
    public static Entity? Nearest<THandler>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            foreach (var component in entity.Components)
                if (component is THandler && component.IsActiveAndEnabled)
                    return entity;
        }
        return null;
    }

    public static void Bubble<THandler>(Entity? from, PointerEvent e, Action<THandler, PointerEvent> call) =>
        Send(Nearest<THandler>(from), e, call);

    /// <summary>Calls the enabled handlers on one entity, even if it is inactive, which is how they learn of an ending.</summary>
    public static void Send<THandler>(Entity? target, PointerEvent e, Action<THandler, PointerEvent> call)
    {
        if (target is null)
            return;
        e.IsUsed = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsEnabled: true } and THandler handler))
                continue;
            try
            {
                call(handler, e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{typeof(THandler).Name} of {target}");
            }
        }
    }
}
