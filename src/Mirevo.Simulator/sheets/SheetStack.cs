namespace Mirevo.Simulator;

/// <summary>The sheets that are up. Only the newest is seen.</summary>
public sealed class SheetStack
{
    readonly List<SystemSheet> sheets = [];

    public SystemSheet? Top => sheets.Count > 0 ? sheets[^1] : null;

    internal bool PausesApp => sheets.Exists(static sheet => sheet.PausesApp);

    /// <summary>The sheet that is seen, which the caller knows to be a <typeparamref name="T"/>.</summary>
    public T Require<T>()
        where T : SystemSheet =>
        Top as T
        ?? throw new InvalidOperationException(
            $"The phone shows {Top?.GetType().Name ?? "no sheet"}, not {typeof(T).Name}."
        );

    public void Show(SystemSheet sheet)
    {
        sheet.Stack = this;
        sheets.Add(sheet);
    }

    internal bool Remove(SystemSheet sheet) => sheets.Remove(sheet);

    internal void Clear() => sheets.Clear();
}
