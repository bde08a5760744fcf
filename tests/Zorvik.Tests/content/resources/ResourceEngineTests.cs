/*
 * Pins down how a filter such as "Icons/Drop" becomes a packaged asset, a direct object or a
 * sprite, and which failures throw, log an error or give null. Tests that need special entries
 * change the inherited Storage first, then call Start, which adds an engine and lets Init choose
 * it. After that they ask through the static methods of ResourceEngine or through Game.Resources.
 * Expected errors are announced to the host before the call that logs them.
 */
namespace Zorvik.Tests;

public sealed class ResourceEngineTests : ResourceTest
{
    [Fact]
    public void Nothing_loads_until_the_first_engine_of_the_highest_priority_is_chosen()
    {
        // Of the priorities 0, 5 and 5 the two fives tie and the earlier one wins, so engines[1]
        // stays and the other two are destroyed. Until Init runs, Load throws, while GetSprite
        // with an empty filter gives null.
        var engines = new[] { 0, 5, 5 }.Select(priority => Host.Add(new ResourceEngine(Storage) { Priority = priority })).ToList();
        Assert.Contains("hasn't been setup", Assert.Throws<InvalidOperationException>(() => ResourceEngine.Load("Icons/Drop")).Message);
        Assert.Null(Game.Resources.GetSprite(""));

        ResourceEngine.Init();

        Assert.Same(engines[1], ResourceEngine.Engine);
        Assert.Equal([true, false, true], engines.Select(engine => engine.IsDestroyed));
    }

    [Fact]
    public void An_empty_separator_stops_start_up()
    {
        Storage.separator = "";

        Assert.Equal("Asset separator is empty!", Assert.Throws<ArgumentException>(() => Start()).Message);
    }

    [Fact]
    public void A_filter_is_two_pieces_however_many_separators_it_has()
    {
        Start();
        // GetSprite turns a malformed filter into this logged error and a null, whereas
        // HasResource lets the exception out.
        Host.ExpectError("InvalidFilterException / Icons");

        var sprite = Assert.IsType<Sprite>(ResourceEngine.Load("Icons/Drop"));

        // Empty pieces are dropped before counting: "Icons//Drop" and "/Icons/Drop/" both leave
        // Icons and Drop, while "Icons" leaves one piece and "Icons/Sub/Drop" three.
        Assert.All(["Icons//Drop", "/Icons/Drop/"], filter => Assert.Same(sprite, Game.Resources.GetSprite(filter)));
        Assert.All(["Icons", "Icons/Sub/Drop"], filter => Assert.Null(Game.Resources.GetSprite(filter)));
        Assert.Throws<InvalidFilterException>(() => ResourceEngine.HasResource("Icons"));
    }

    [Fact]
    public void An_unknown_group_throws_and_an_unknown_or_missing_resource_is_null()
    {
        Icons.resources.Add(new Resource { key = "Empty" });
        Start();

        Assert.Equal("Group: Nope", Assert.Throws<ResourceNotFoundException>(() => ResourceEngine.Load("Nope/Drop")).Message);
        // Keys are case-sensitive, so "drop" does not find Drop and is recorded as missing. Empty
        // is listed but has neither path nor object: it also loads as null, yet it is not
        // recorded, and HasResource says true because it asks about the listing alone.
        Assert.Null(ResourceEngine.Load("Icons/drop"));
        Assert.Null(ResourceEngine.Load("Icons/Empty"));
        Assert.Equal(["Icons/drop"], Host.MissingResources);
        Assert.Equal([false, false, true], new[] { "Nope/Drop", "Icons/drop", "Icons/Empty" }.Select(ResourceEngine.HasResource));
    }

    [Fact]
    public void A_packaged_path_wins_over_a_direct_object_which_must_have_the_type_asked_for()
    {
        var text = new TextAsset("Note", "");
        // Despite its backslashes, extension and bundle name, this path must lead to the packaged
        // Icons/Drop. The text object beside it would show up as a TextAsset if it were preferred.
        Icons.resources.Add(new Resource { key = "Both", path = @"Art\Resources\Icons\Drop.svg", obj = text, bundle = "icons" });
        Icons.resources.Add(new Resource { key = "Direct", obj = text });
        Start();

        Assert.IsType<Sprite>(ResourceEngine.Load("Icons/Both"));
        Assert.Same(text, ResourceEngine.Load("Icons/Direct"));
        Assert.Throws<InvalidCastException>(() => ResourceEngine.Load<Sprite>("Icons/Direct"));
    }

    [Fact]
    public void An_atlas_lies_beside_its_sprite_even_in_a_folder_of_the_sprite_s_name()
    {
        var star = Sprite.FromSvg("Star", MemoryAssets.Picture);
        // The atlas name takes the place of the last path piece only: Star/Star becomes
        // Star/Atlas. Replacing each "Star" in the path would look for Atlas/Atlas and find
        // nothing.
        PackagedResources.RegisterAsset("Star/Atlas", () => new SpriteAtlas([star]));
        Icons.resources.Add(new Resource { key = "Star", path = "Assets/Resources/Star/Star.svg", atlas = "Atlas" });
        Start();

        Assert.Same(star, Game.Resources.GetSprite("Icons/Star"));
    }

    [Fact]
    public void Only_the_files_of_a_bundled_folder_come_from_its_bundle()
    {
        // The inherited Storage was built before this registration, so the test creates a fresh
        // one to look for Gym1 in.
        PackagedResources.Register("Gyms/Gym1", () => new SceneObject());

        var gyms = GameStorage.Create().FindGroup("Gyms")!;

        Assert.Equal(("gyms", "Gyms/Floor.svg"), (gyms.Find("Floor")!.bundle, gyms.Find("Floor")!.path));
        Assert.Equal("Gyms/Gym1", gyms.Find("Gym1")!.ResourcePath);
    }

    [Fact]
    public void Sprites_are_cut_from_a_texture_by_name_or_in_order()
    {
        // The two areas differ in size and order, so the results show which was cut: Star measures
        // 30 by 30, and with no sprite name the first entry, Moon, is taken. An empty name as
        // third argument is not the same as none; it gives a sprite whose name is empty.
        Icons.Find("Sheet")!.sprites =
            [new() { name = "Moon", rect = new Rect(0, 0, 50, 100) }, new() { name = "Star", rect = new Rect(50, 0, 30, 30) }];
        Start();

        Assert.Equal(new Vector2(30), ResourceEngine.LoadSprite("Icons/Sheet/Star")?.Size);
        Assert.Equal("Moon", ResourceEngine.LoadSprite("Icons/Sheet")?.Name);
        Assert.Equal("", ResourceEngine.LoadSprite("Icons", "Sheet", "")?.Name);
        Assert.Null(ResourceEngine.LoadSprite("Icons/Sheet/Sun"));
        Assert.Equal(["Moon", "Star"], ResourceEngine.LoadAllSprites("Icons/Sheet").Select(sprite => sprite.Name));
    }

    [Fact]
    public void Cutting_needs_a_known_texture()
    {
        Start();
        // For an unknown group LoadSprite logs this and gives null, but LoadAllSprites throws.
        // Drop and Floor are listed, yet they are pictures that cannot be cut like the sheet,
        // hence the ArgumentException.
        Host.ExpectError("Not found res Nope");

        Assert.Null(ResourceEngine.LoadSprite("Nope/Sheet"));
        Assert.Throws<ResourceNotFoundException>(() => ResourceEngine.LoadAllSprites("Nope/Sheet"));
        Assert.All(["Icons/Drop", "Gyms/Floor"], filter => Assert.Throws<ArgumentException>(() => ResourceEngine.LoadSprite(filter)));
    }
}
