namespace Mirevo.Simulator.Tests;

/// <summary>A phone in its shell, which tests work with the mouse and the keyboard.</summary>
public abstract class ShellTest : PhoneTest
{
    protected ShellTest()
    {
        Shell = new PhoneShell(Phone, Clipboard);
        Frames();
    }

    protected PhoneShell Shell { get; }
    protected IClipboard Clipboard { get; } = new DesktopClipboard();

    /// <summary>The texts that the shell shows.</summary>
    protected List<string> Texts => InShell(() => Find.All<Label>().ConvertAll(label => label.Text));

    protected static Vector2 OnScreen(float x, float y) => ShellLayout.PhoneScreen.Min + new Vector2(x, y);

    protected T InShell<T>(Func<T> read)
    {
        using var scope = Phone.ShellRun.Enter();
        return read();
    }

    /// <summary>Clicks the shell's first control of a name, once any sheet has come to rest.</summary>
    protected void Click(string name)
    {
        Seconds(0.3);
        Click(
            InShell(() =>
                Find.Named(name)?.ScreenCenter() ?? throw new InvalidOperationException($"No {name} is shown.")
            )
        );
    }

    protected void Click(Vector2 point)
    {
        Shell.Press(point);
        Shell.Release(point);
        Frames(3);
    }

    protected void Press(Key key, KeyModifiers modifiers = default)
    {
        Shell.KeyDown(key, modifiers);
        Shell.KeyUp(key);
        Frames(3);
    }

    sealed class DesktopClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
