using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.People;

/// <summary>Texts without their accents, so that "jose" finds "José"; in code and, by this name, in SQL.</summary>
static class Unaccented
{
    public const string SqlName = "unaccented";

    public static string Of(string text) =>
        string.Concat(
                text.Normalize(NormalizationForm.FormD)
                    .Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
            )
            .Normalize(NormalizationForm.FormC);

    public static void AddTo(SqliteConnection connection) =>
        connection.CreateFunction(SqlName, (string text) => Of(text), isDeterministic: true);
}
