using Zorvik.Cast;

// Draws the cast: skeletons, portraits and album photos.
if (args is not [var assetsFolder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Zorvik.Cast -- ASSETS_FOLDER");
    return 1;
}

foreach (var member in Roster.Everyone)
{
    var skeleton = new SkeletonWriter(member, $"Cast/{member.Name}/");
    Write($"Cast/{member.Name}.skeleton", skeleton.Write());
    WritePictures(skeleton.Pictures.Concat(new Portraits(member).All()));
}

WritePictures(Posters.All());
return 0;

void WritePictures(IEnumerable<(string Path, Picture Picture)> pictures)
{
    foreach (var (path, picture) in pictures)
    {
        Write(path + ".svg", picture.ToString());
    }
}

void Write(string file, string text)
{
    var path = Path.Combine(assetsFolder, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, text);
}
