if (args is not [var destination, var cache, var key])
{
    Console.Error.WriteLine("Usage: Mirevo.Art DESTINATION CACHE KEY");
    return 2;
}
new ContentCache(cache).Fetch(key, destination, folder => new ContentFolder(folder).Generate());
return 0;
