/*
 * Turns what the app shares into a page with a summary and two targets. Build reduces the
 * attachment to a path, and whether a file exists there decides between the targets for a file and
 * those for text. Both copy targets end in Copy, while Mail leads on to a link sheet.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>What the app shares. The phone has no other apps to take it, so the targets lead to the desktop.</summary>
static class ShareCard
{
    public static UiRect Build(ShareSheet sheet, SimulatedPhone phone)
    {
        var content = sheet.Content;
        var title = content.ChooserTitle.Length > 0 ? content.ChooserTitle : "Share";
        var file = content.Attachment.StartsWith("file://", StringComparison.Ordinal)
            ? content.Attachment["file://".Length..]
            : content.Attachment;
        var isFile = File.Exists(file);
        // A file is shown by its name, while an attachment that is no file is shown whole.
        string[] parts = [content.Subject, content.Text, isFile ? Path.GetFileName(file) : file];
        var lines = parts.Where(part => part.Length > 0).ToList();
        if (lines.Count == 0)
            return Cards.Page(sheet, title, Cards.Empty("share-network", "There is nothing to share."));

        return Cards.Page(
            sheet,
            title,
            [Panel(lines.Select(line => Text(line).Limited(8))), .. isFile ? FileTargets() : TextTargets()]
        );

        UiRect[] FileTargets() =>
            [
                Item("eye", "Preview", null, () => phone.Sheets.Show(new PreviewSheet(file))),
                Item("copy", "Copy the file's path", null, () => Copy(Path.GetFullPath(file))),
            ];

        UiRect[] TextTargets() =>
            [
                Item("copy", "Copy", null, () => Copy($"{content.Text} {file}".Trim())),
                Item("envelope-simple", "Send by mail", null, Mail),
            ];

        void Copy(string text)
        {
            Input.Queue.Clipboard.Text = text;
            phone.Toasts.Add("Copied.");
            sheet.Dismiss();
        }

        void Mail()
        {
            // Escaping keeps a character such as & from ending the field early: "Q&A" becomes
            // "Q%26A".
            var url =
                $"mailto:?subject={Uri.EscapeDataString(content.Subject)}&body={Uri.EscapeDataString(content.Text)}";
            sheet.Dismiss();
            phone.Sheets.Show(new LinkSheet(url, phone.Options.OpenOnDesktop));
        }
    }
}
