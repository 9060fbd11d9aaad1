/*
 * Loads a small level through LevelManager and checks the tutorial's pointing hand. The level
 * holds two pins and a text; the hand must rest on the ring of the pin that is required and
 * disappear once that pin is pulled.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.level.scenery;

public class TutorialTextTests : LevelTestBase
{
    /// <summary>
    /// Opening fields shared by both pin records; each adds its own position and arq flag to close
    /// the object.
    /// </summary>
    const string Head = """{"obn":"PullBar","rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"0.5","y":"0.5","z":"0.5"},"siz":{"x":"3","y":"0.84"},"itk":"0","iat":"0",""";

    [Fact]
    public void TheHandPointsAtTheFirstPinThatCountsUntilItIsPulled()
    {
        var flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        // The first pin has arq 0 and the second arq 1, so a hand that simply took the first pin
        // in the list would point at the wrong one.
        PutLevel(GameMode.Campaign, 0, "{\"cdw\":\"Coin\",\"ntg\":\"1\",\"arq\":\"1\",\"dt\":\"1\",\"dat\":[\n"
            + Head + "\"pos\":{\"x\":\"-1.5\",\"y\":\"-1.5\",\"z\":\"0\"},\"arq\":\"0\"},\n"
            + Head + "\"pos\":{\"x\":\"1\",\"y\":\"0\",\"z\":\"0\"},\"arq\":\"1\"},\n"
            + "{\"obn\":\"TutorialText\",\"pos\":{\"x\":\"0\",\"y\":\"2\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"0\",\"txt\":\"Pull the pin!\",\"crz\":\"0.4\",\"fts\":\"40\"}\n]}");
        flow.LoadLevel(GameMode.Campaign, 0, false);
        host.StepFrames(3);
        var text = flow.CurLevel!.listObIngame!.OfType<TutorialText>().Single();
        var pin = flow.CurLevel.listObIngame!.OfType<PullBar>().Single(p => p.ActiveRequired);
        // The ring sits 0.21 along the pin's own right axis, so the point follows the pin's
        // rotation.
        var ring = pin.Transform.Position + pin.Transform.Right * 0.21f;
        var hand = text.hand!;
        Assert.True(hand.GameObject.ActiveInHierarchy);
        Assert.InRange(hand.Transform.Position.X - ring.X, 0f, 0.05f);
        Assert.InRange(hand.Transform.Position.Y - ring.Y, 0f, 0.35f);

        Tap(new Vector2(ring.X, ring.Y));
        host.StepFrames(2);
        Assert.True(pin.WasOut);
        Assert.False(hand.GameObject.ActiveInHierarchy);
    }
}
