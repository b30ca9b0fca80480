// Hands the one folder given to ContentFolder, or exits with 2.
if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Mirevo.Art FOLDER");
    return 2;
}
new ContentFolder(folder).Generate();
return 0;
