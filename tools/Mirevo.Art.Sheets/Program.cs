/*
 * Draws the contact sheets named on the command line, or the full set when none is named, as PNG
 * files in the given folder.
 */
using Mirevo.Art.Sheets;

string[] known = [.. AvatarSheets.All.Select(sheet => sheet.Name)];
// A missing folder or an unknown sheet name ends here, before anything is written.
if (args is not [var folder, .. var wanted] || wanted.Except(known).Any())
{
    Console.Error.WriteLine($"Usage: Mirevo.Art.Sheets FOLDER [{string.Join(" | ", known)}]...");
    return 2;
}

Directory.CreateDirectory(folder);
// Shared by the sheets, so that a model imported for one is reused in the next.
var studio = new Studio();
foreach (var sheet in AvatarSheets.All.Where(sheet => wanted is [] || wanted.Contains(sheet.Name)))
{
    string path = Path.Combine(folder, $"avatars-{sheet.Name}.png");
    File.WriteAllBytes(path, sheet.Draw(studio));
    Console.WriteLine(path);
}
return 0;
