namespace Mirevo.UI;

/// <summary>The two layers of the logo's mark: a speech bubble that is also a map pin, and its smiling "m".</summary>
public static class Logo
{
    public static readonly Drawing Body = new(
        100,
        100,
        new Figure("M38 2H62A34 34 0 0 1 96 36V48A34 34 0 0 1 66 82L50 99L34 82A34 34 0 0 1 4 48V36A34 34 0 0 1 38 2Z")
    );

    public static readonly Drawing Face = new(
        100,
        100,
        new Figure("M26 44V35A12 12 0 0 1 50 35V44V35A12 12 0 0 1 74 35V44M37 60Q50 72 63 60", stroke: 9)
    );
}
