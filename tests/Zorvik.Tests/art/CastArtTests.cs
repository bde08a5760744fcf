/*
 * Plays the skeletons of the Animations table and loads the pictures of the equipment types and
 * the photos of the served configuration, failing on a missing file, an overstretched limb, a loop
 * that jumps or two identical drawings. A test opens a HeadlessHost before it loads or poses
 * anything. Skeletons are examined in two ways: Play runs one figure frame by frame, while Posed
 * makes a fresh figure frozen at a phase. Posed serves both the loop comparison and the cells that
 * Moments hands to ContactSheet. Pictures go through Load and then PictureChecks.
 */
using Zorvik.Server;

namespace Zorvik.Tests.Art;

/// <summary>Plays every character's skeleton and draws her pictures and photos, on contact sheets to be looked at.</summary>
public sealed class CastArtTests
{
    /// <summary>Beyond this a limb looks like rubber.</summary>
    private const float MostStretch = 1.08f;

    /// <summary>
    /// Must stay above Animations: static fields are initialised in the order they are written, and
    /// that table reads the catalogue.
    /// </summary>
    private static readonly EquipmentsHelper Catalogue = EquipmentsHelper.GetInstance();
    private static readonly Vector2 StationSize = new(360, 350);

    /// <summary>
    /// Starts with three animations for the skeleton of each equipment type; the entries below then
    /// add a skeleton or replace its list. Moments reads positions 0, 1 and 2, so a list needs at
    /// least three names, and their order decides what the contact sheet shows.
    /// </summary>
    private static readonly Dictionary<string, string[]> Animations = new(
        Catalogue.GymEquipmentsTypes.ToDictionary(SkeletonOf, _ => new[] { "idle", "action", "activation" }))
    {
        ["Cast/Alice"] = ["idle", "idle3", "idle2"],
        ["Cast/Instructor"] = ["idle", "action", "idle2", "actionIn", "actionOut"],
        ["Cast/InstructorCircus"] = ["idle", "action", "idle2", "actionIn", "actionOut"],
    };

    [Fact]
    public void EveryoneHasHerAnimationsAndKeepsHerLimbsThroughThem()
    {
        using var host = new HeadlessHost();
        foreach (var (path, animations) in Animations)
        {
            var figure = new SkeletonGraphic(path);
            Assert.All(figure.Skeleton.Data.Images, image => Assert.True(Load(image).IsReadable, image));
            // One figure plays the whole list, so an animation blends in from the one before it.
            // The appended "idle" also measures the way back from the last one.
            foreach (var animation in animations.Append("idle"))
            {
                // Play yields the same skeleton object again and again, so it has to be measured
                // while it is being enumerated. Collected into a list first, every item would show
                // the final pose.
                var stretch = Play(figure, animation).Max(LongestStretch);
                Assert.True(stretch < MostStretch, $"{path} stretches to {stretch:P0} in {animation}.");
            }
        }

        ContactSheet.Write("cast", [.. Animations.SelectMany(pair => Moments(pair.Key, pair.Value))], columns: 12, StationSize);
    }

    [Fact]
    public void EveryLoopEndsWhereItBegan()
    {
        using var host = new HeadlessHost();
        foreach (var (path, animations) in Animations)
        {
            // Only these repeat. "activation", "actionIn" and "actionOut" are left out because
            // they may end in another pose than they began.
            foreach (var animation in animations.Where(name => name == "action" || name.StartsWith("idle")))
            {
                var (start, end) = (Posed(path, animation, 0).Skeleton, Posed(path, animation, 1).Skeleton);
                // The landmark lies 40 units from the part's origin, so turning counts as well as
                // shifting: a part turned by 2 degrees about its origin moves it by about 1.4 and
                // fails the limit of 1.
                var jumps = start.Data.Parts.Where((_, part) => Vector2.Distance(Landmark(start, part), Landmark(end, part)) > 1);
                Assert.Empty(jumps.Select(part => $"{path} {animation} {part.Name}"));
            }
        }

        static Vector2 Landmark(Skeleton skeleton, int part) => Vector2.Transform(new Vector2(40, 0), skeleton.PartTransform(part));
    }

    [Fact]
    public void EveryCharacterHasHerPictures()
    {
        using var host = new HeadlessHost();
        // PicturesOf gives nine pictures for a type, so the 18 columns below put two types in a
        // row.
        Sprite[] pictures = [.. Catalogue.GymEquipmentsTypes.SelectMany(PicturesOf).Select(Load)];

        ContactSheet.Write("portraits", pictures, columns: 18, new Vector2(200));

        PictureChecks.AssertEachIsItsOwnDrawing(pictures);
    }

    [Fact]
    public void EveryPhotoOfTheAlbumIsItsOwnPictureWithAPreviewAndACaption()
    {
        using var host = new HeadlessHost();
        var photos = ServedConfiguration.Create().photosConfig.photos;
        Sprite[] pictures = [.. photos.Select(photo => Load(photo.resourceFullKey))];
        Sprite[] previews = [.. photos.Select(photo => Load(photo.resourcePreviewKey))];
        var texts = new LocalizationManager();
        foreach (var language in Enum.GetValues<LocalizationManager.Language>())
        {
            texts.ChangeCurrentLanguage(language);
            // A text equal to its own key counts as a missing translation.
            Assert.All(photos, photo => Assert.NotEqual(photo.descriptionKey, texts.Get(photo.descriptionKey)));
        }

        Assert.Empty(host.MissingTexts);
        ContactSheet.Write("photos", pictures, columns: 16, new Vector2(216, 384));
        // Photos and previews are checked as one set, so a preview must differ from its photo at
        // thumbnail size, and names may not repeat across the two.
        PictureChecks.AssertEachIsItsOwnDrawing([.. pictures, .. previews]);
    }

    /// <summary>
    /// Keeps only the last part of the catalogue's path: "GirlsAnimations/Victoria" becomes
    /// "Cast/Victoria".
    /// </summary>
    private static string SkeletonOf(GymEquipmentType type) => $"Cast/{Path.GetFileName(Catalogue.GetGirlAnimationName(type))}";

    private static Sprite Load(string path) => PackagedResources.Load<Sprite>(path) ?? throw new FileNotFoundException(path);

    /// <summary>
    /// The format D writes the enum's number, not its name.
    /// </summary>
    private static string[] PicturesOf(GymEquipmentType type) =>
    [
        $"{SkeletonOf(type)}_Still",
        $"Girls/{Catalogue.GetEquipmentStringIdFirstCapital(type)}_Head",
        $"Girls/{Catalogue.GetEquipmentStringId(type)}_map_icon",
        $"Icons/{Catalogue.GetEquipmentStringIdFirstCapital(type)}_Avatar",
        $"Icons/Girl{type:D}",
        $"Icons/GirlFull{type:D}",
        $"Icons/GirlUpgradeImage{type:D}",
        $"Icons/EquipmentUpgradeImage{type:D}",
        $"Icons/EquipmentIcon{type:D}",
    ];

    /// <summary>The skeleton at each frame of one pass, the blend into it included.</summary>
    private static IEnumerable<Skeleton> Play(SkeletonGraphic figure, string animation)
    {
        // The update comes before the yield, so the first pose seen is one frame in and the last
        // is the one that finishes the entry.
        for (var entry = figure.Play(animation); !entry.IsFinished;)
        {
            figure.AnimationState.Update(HeadlessHost.FrameSeconds);
            yield return figure.Skeleton;
        }
    }

    /// <summary>A limb's length against its thickness, which is as drawn at 1.</summary>
    private static float LongestStretch(Skeleton skeleton) => skeleton.Data.Bones.Index()
        .Where(bone => bone.Item.Length > 0)
        .Select(bone => skeleton.BoneTransform(bone.Index))
        .Max(limb => float.Hypot(limb.M11, limb.M12) / float.Hypot(limb.M21, limb.M22));

    private static SkeletonGraphic Posed(string path, string animation, float phase)
    {
        var figure = new SkeletonGraphic(path);
        figure.AnimationState.Update(figure.Play(animation).Animation.Duration * phase);
        // Stops the clock, so frames that a host runs later leave the pose as it is.
        figure.AnimationState.TimeScale = 0;
        return figure;
    }

    private static IEnumerable<ContactSheet.Cell> Moments(string path, string[] animations)
    {
        (int Animation, float Phase)[] moments = [(0, 0), (1, .12f), (1, .33f), (1, .57f), (1, .81f), (2, .55f)];
        // The y offset is 12 - 350 / 2 = -163 from the cell's centre, which puts the figure's
        // origin 12 units above the cell's lower edge.
        return moments.Select(moment => new ContactSheet.Cell(
            $"{Path.GetFileName(path)}: {animations[moment.Animation]} {moment.Phase:P0}",
            () => Posed(path, animations[moment.Animation], moment.Phase).At(0, 12 - StationSize.Y / 2)));
    }
}
