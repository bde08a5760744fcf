using Zorvik.Sounds;

// Synthesises every sound of the game. Needs oggenc (vorbis-tools) on the PATH.
if (args is not [var assetsFolder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Zorvik.Sounds -- ASSETS_FOLDER");
    return 1;
}

Parallel.ForEach(
    [.. Themes.All(), .. Effects.All(), .. Voices.All()],
    ((string Resource, Track Track) clip) => OggWriter.Write(Path.Combine(assetsFolder, clip.Resource + ".ogg"), clip.Track));
return 0;
