/*
 * Compares the doors planned in the level graph with the Door components in the scenes and reports
 * each mismatch at its origin. Check looks for planned levels without a scene, then hands each
 * scene to CheckScene, which matches door ids and links in both directions.
 */
namespace Quorvel.Game;

/// <summary>Proves that the level graph and the scenes agree about which doors there are.</summary>
internal sealed class DoorRule : IContentRule
{
    public void Check(ContentAudit audit)
    {
        if (audit.Content.Files.Find(LevelMapCompiler.SourcePath) is not { } file)
            return;

        var plan = new LevelPlan(file.Data);
        foreach (var level in plan.Levels.Where(level => audit.Content.Build.Find(level.Name.Text) is null))
            audit.Report(level.Name.Origin, $"there is no scene {level.Name.Text} in build.yaml");
        foreach (var (scene, roots) in audit.Scenes)
        {
            // Inactive doors count as well.
            List<Door> doors = [.. roots.SelectMany(root => root.GetComponentsInChildren<Door>(includeInactive: true))];
            // A scene that the plan lacks gets an empty list, so each of its doors is reported.
            CheckScene(audit, scene, doors, plan.Find(scene)?.Doors ?? []);
        }
    }

    private static void CheckScene(ContentAudit audit, string scene, List<Door> doors, List<LevelPlan.Link> links)
    {
        // A door id is a position in the level's links: with three links, 0 to 2 are valid.
        foreach (Door door in doors.Where(door => door.doorID < 0 || door.doorID >= links.Count))
            audit.Report(
                door.Object.Origin,
                $"door {door.doorID} of {scene} has no link in {LevelMapCompiler.SourcePath}"
            );
        foreach (var (doorID, link) in links.Index().Where(link => !doors.Exists(door => door.doorID == link.Index)))
            audit.Report(link.Source.Origin, $"the scene {scene} has no door {doorID}");
    }
}
