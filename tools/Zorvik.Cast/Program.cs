/*
 * Writes the cast's drawings into the assets folder named by the only argument; any other number
 * of arguments prints the usage and returns 1. Each roster member gets a skeleton and pictures,
 * followed by posters, puzzles, album photos with previews, and captions in two languages. All
 * output paths go through Prepared, which roots them in that folder.
 */
using System.IO.Compression;
using System.Text.Encodings.Web;
using System.Text.Json;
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
WritePictures(Puzzle.All.SelectMany(puzzle => puzzle.Pictures()));

var photos = Album.Photos();
foreach (var photo in photos)
{
    WriteCompressed($"Girls/{photo.Name}", photo.Full);
    WriteCompressed($"Girls/{photo.Name}_preview", photo.Preview);
}

WriteCaptions("English", caption => caption.English);
WriteCaptions("Russian", caption => caption.Russian);
return 0;

void WritePictures(IEnumerable<(string Path, Picture Picture)> pictures)
{
    foreach (var (path, picture) in pictures)
    {
        Write(path + ".svg", picture.ToString());
    }
}

void WriteCompressed(string path, Picture picture)
{
    // Disposing of the writer flushes the text and completes the gzip stream; without it the file
    // would be cut short.
    using var writer = new StreamWriter(new GZipStream(File.Create(Prepared(path + ".svgz")), CompressionLevel.SmallestSize));
    writer.Write(picture);
}

void WriteCaptions(string language, Func<Caption, string> text)
{
    var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    // Photo names are the keys, so a duplicate name throws here.
    var captions = photos.ToDictionary(photo => photo.Name, photo => text(photo.Caption));
    Write($"Locales/{language}/captions.json", JsonSerializer.Serialize(captions, options) + "\n");
}

void Write(string file, string text) => File.WriteAllText(Prepared(file), text);

string Prepared(string file)
{
    var path = Path.Combine(assetsFolder, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    return path;
}
