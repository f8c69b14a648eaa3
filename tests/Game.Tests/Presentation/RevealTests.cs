/*
 * Checks two effects that play once per save: a room whose pieces rise into place, and an animator
 * state that takes its branch on first entry. Room builds three wall pieces at height 1 under a
 * hidden reveal, and that height is the resting place the assertions compare with.
 */
namespace Qelvane.Kestomart.Tests;

public class RevealTests : GameTest
{
    [Fact]
    public void A_room_rises_piece_by_piece_into_place_and_is_simply_there_after_a_restart()
    {
        var (reveal, pieces) = Room();
        Assert.DoesNotContain(pieces, piece => piece.ActiveSelf);

        reveal.StartAnimation();
        // Only the first piece is shown at the start, and it begins far below its resting height.
        Assert.Equal([true, false, false], pieces.Select(piece => piece.ActiveSelf));
        Assert.True(pieces[0].Transform.Position.Y < -5);

        Seconds(1);
        Assert.All(pieces, piece => Assert.Equal((true, 1), (piece.ActiveSelf, piece.Transform.Position.Y)));

        Restart();
        (reveal, pieces) = Room();
        // No time passes after this call, so the pieces must be in place at once instead of rising
        // again.
        reveal.StartAnimation();
        Assert.All(pieces, piece => Assert.Equal((true, 1), (piece.ActiveSelf, piece.Transform.Position.Y)));
    }

    [Fact]
    public void A_play_once_state_takes_its_branch_on_the_first_entry_of_a_save_only()
    {
        var graph = new AnimatorGraph().Parameter("Intro", ParameterKind.Bool);
        graph.Layer().Rest().With(new PlayNextStateOnce { Name = "Door", playStateName = "Intro" });

        // Both animators share one graph and one save, so the first to enter uses up the branch
        // and the second must go without it.
        var first = Spawn(root => root.Add(new Animator(graph)));
        var second = Spawn(root => root.Add(new Animator(graph)));
        Frames();

        Assert.Equal((true, false), (first.GetBool("Intro"), second.GetBool("Intro")));
    }

    private static (SequentialAnimation Reveal, SceneObject[] Pieces) Room() =>
        Spawn(root =>
        {
            var walls = root.Child("Walls");
            SceneObject[] pieces = [.. Enumerable.Range(0, 3).Select(i => walls.Child($"Wall {i}", new(i, 1, 0)))];
            var reveal = root.Add(new SequentialAnimation { startsHidden = true });
            reveal.AddSequentialItemOnChildren();
            return (reveal, pieces);
        });
}
