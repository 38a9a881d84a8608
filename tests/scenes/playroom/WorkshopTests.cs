/*
 * Raises the finish event of each tool in turn and counts, frame by frame, how many tools are in
 * sight while the next one takes its place.
 */
namespace LittleLadle.Tests;

public class WorkshopTests : ShellTest
{
    [Fact]
    public void Each_tool_comes_in_only_once_the_one_used_before_it_has_gone()
    {
        Open(WorkshopScene.Name, wait: 2);
        var items = World.FindAll<DragItem>(inactiveToo: true);
        DragItem[] tools =
        [
            .. new[] { "screwdriver", "wrench", "hammer", "tongs" }.Select(name =>
                items.Single(item => item.Owner.Name == name)
            ),
        ];
        foreach (var (used, next) in tools.Zip(tools.Skip(1)))
        {
            used.finEvent.Raise();
            int mostAtOnce = 0;
            for (int frame = 0; frame < 150; frame++)
            {
                Frames();
                mostAtOnce = Math.Max(mostAtOnce, tools.Count(InSight));
            }
            // The highest count over 150 frames catches even a single frame with two tools.
            Assert.Equal(1, mostAtOnce);
            Assert.Equal([next], tools.Where(InSight));
        }
    }

    /// <summary>
    /// A tool that has shrunk to a scale of 0.05 or less counts as gone.
    /// </summary>
    static bool InSight(DragItem tool) =>
        tool.Owner.IsActiveInScene && MyUGUI.IsDisplay(tool.Owner) && tool.Owner.LocalScale.X > 0.05f;
}
