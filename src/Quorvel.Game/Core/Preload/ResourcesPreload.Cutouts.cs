/*
 * Builds the paths of the materials that Preload caches together under CutoutMaterials. Named and
 * Numbered expand short lists into full paths, each starting with CutoutFolder. Cache fills its
 * array in the order of these paths, so once they are cached LoadAll returns the materials in that
 * order.
 */
namespace Quorvel.Game;

// The cut-out materials, in the order in which they load.
public sealed partial class ResourcesPreload
{
    /// <summary>
    /// Used for both the Zov and the ZovDream folder, so a name added here must exist in both. The
    /// space that ends the first literal keeps HairMaskBack and HandMaskBack apart.
    /// </summary>
    private const string HeroParts =
        "ArmBottomMaskBack ArmTopMaskBack ArmTopMaskBack2 BodyMaskBack EarMaskBack FootMaskBack HairMask HairMaskBack "
        + "HandMaskBack HeadMaskBack LegBottomMaskBack LegTopMaskBack ThighMaskBack TieMask TieRunMask";

    /// <summary>
    /// Order matters to callers: once the set is cached, Load with CutoutMaterials returns its
    /// first entry, here FirePillarMask. Numbered counts from 1, so SandStone with a count of 2
    /// adds SandStone1 and SandStone2.
    /// </summary>
    private static readonly string[] cutoutShaderMaterials =
    [
        .. Named("", "FirePillarMask GenericSpriteMask Test2 TestMaterial WaterFlow WaterFlowNoMask"),
        .. Named("Boats/", "Buoy1 Buoy2 Buoy3 LifeRing2 Pier WoodMask WoodMaskSmall"),
        .. Numbered("Brickwork/Cobbles", 8),
        .. Numbered("Brickwork/RoundStone", 6),
        .. Numbered("Brickwork/RoundStoneOutline", 6),
        .. Numbered("Brickwork/SandStone", 2),
        .. Numbered("Brickwork/Small", 6),
        .. Named("Buildings/", "Balcony CircleWindowOuter CircularWindow2Mask CircularWindowMask CurvedTopWindowMask"),
        .. Named("Buildings/", "CurvedTopWindowOuter DoorArchHalf DoorMask Lighthouse RoofDetailing RoofDetailing2"),
        .. Named("Buildings/", "SquareWindowOuter SquareWindowRowMask"),
        .. Named("Characters/Zov/", HeroParts),
        .. Named("Characters/ZovDream/", HeroParts),
        .. Named("Characters/LighthouseKeeper/", "Arm Beard Body Hair Hat Head Lantern LeftFoot RightFoot"),
        .. Named("Characters/PigeonFancier/", "Arm Body Bowtie Feather Hat Head LeftFoot LeftLeg RightFoot RightLeg"),
        .. Named("Exteriors/", "BenchMask BikeMask DoorFrame HorizontalLine HorizontalShort PotPlant1 PotPlant2 Wheel"),
        .. Named("Interactive/", "BounceBlock ConveyerBeltWheel Ladder LaserGun MovingPlatformCog SpikesMask"),
        .. Named("Interiors/", "BikeMask SideBrickMask WoodBurnerPipe"),
        .. Named("Ladders/", "LadderBottom LadderTile LadderTop"),
        .. Named("Light/", "LightMask"),
        .. Named("Particles/", "Bubbles Drip DripBlack Fire"),
        .. Numbered("Particles/Smoke", 6),
        .. Named("Particles/", "Snow ThwompDropDust"),
        .. Named("Rocks/", "CurvedRock CurvedRock2 FallenRocks PointyRock1 PointyRock2 PointyRock3"),
        .. Numbered("Rocks/Rock", 12),
        .. Numbered("Rocks/SpikeyRock", 4),
        .. Numbered("Rocks/Falling Rocks/FallingRock", 18),
        .. Named("Underground/", "Bone Dot Dot2"),
    ];

    /// <summary>
    /// Names must be parted by exactly one space, since a double space would yield a path with no
    /// name at its end. "Light/" with "LightMask" gives CutoutShaderMaterials/Light/LightMask.
    /// </summary>
    private static IEnumerable<string> Named(string folder, string names) =>
        names.Split(' ').Select(name => CutoutFolder + folder + name);

    // In alphabetical order, as a folder lists them: 1, 10, 11, 2.
    private static IEnumerable<string> Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(number => CutoutFolder + stem + number).Order(StringComparer.Ordinal);
}
