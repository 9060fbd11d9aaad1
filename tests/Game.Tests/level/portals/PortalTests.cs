/*
 * Sends physics bodies through a Portal with two ends and checks where and when they come out.
 * MakePortal builds the pair from one record, with End supplying the text of an end. While
 * carried, a body is switched to Static and afterwards back to Dynamic, so the tests read its body
 * type to follow the move. The portal's objectJustChange list holds bodies that have just come
 * through until they may be carried again.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.portals;

public class PortalTests : LevelTestBase
{
    readonly List<string> log = new();

    /// <summary>
    /// Flag irg turns gliding on, dtm is the distance travelled and tim the seconds for one way.
    /// </summary>
    static string End(float x, float y, bool glide = false, float dy = 0f, float time = 1f) =>
        $$"""{"obn":"TeleportMove","pos":{"x":"{{x}}","y":"{{y}}","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0","dtm":{"x":"0","y":"{{dy}}"},"irg":"{{(glide ? 1 : 0)}}","tim":"{{time}}"}""";

    Portal MakePortal(string pt1, string pt2)
    {
        var portal = Resources.Load<Portal>(Portal.TemplatePath)!.Spawn();
        // The three durations add up to 0.5 + 0.5 + 0.25 = 1.25 seconds, which the waiting times
        // in the tests are built around.
        portal.Initialize(JsonNode.Parse($$"""
            {"obn":"Portal","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
             "arq":"0","pt1":{{pt1}},"pt2":{{pt2}},"tsi":"0.5","tso":"0.5","tiw":"0.25"}
            """));
        return portal;
    }

    [Fact]
    public void AFallingChestComesOutOfTheOtherEndWithItsMotionAfterTheWholeMove()
    {
        var portal = MakePortal(End(0f, 0f), End(3f, 0f));
        var chest = TestBody.Make(log, "chest", new Vector2(0f, 1f), tag: GameTag.Chest, plain: true);
        chest.Velocity = new Vector2(0f, -2f);
        host.StepUntil(() => chest.BodyType == RigidbodyType2D.Static, 2f, "the chest enters");
        // At 1.1 seconds the chest already stands at the far end but is still held; 0.2 later the
        // 1.25 seconds are over and it has its old velocity back.
        host.StepSeconds(1.1f);
        Assert.Equal(RigidbodyType2D.Static, chest.BodyType);
        Assert.Equal(new Vector3(3f, 0f, 0f), chest.Transform.Position);
        host.StepSeconds(0.2f);
        Assert.Equal(RigidbodyType2D.Dynamic, chest.BodyType);
        Assert.Equal(new Vector2(0f, -2f), chest.Velocity);
        Assert.Equal(Vector3.One, chest.Transform.LocalScale);
        Assert.Contains(chest, portal.objectJustChange);
    }

    [Fact]
    public void ABodyHalfWayBetweenTheEndsEntersTheSecondAndLeavesByTheFirst()
    {
        var portal = MakePortal(End(-1f, 0f), End(1f, 0f));
        // At distance 1 from both ends the choice is a tie, which goes to the second end as the
        // entrance.
        var body = TestBody.Make(log, "crew", Vector2.Zero, tag: GameTag.Player, plain: true);
        portal.MoveObject(body);
        // Just past the first 0.5 seconds, when the body has been moved across but is not yet
        // released.
        host.StepSeconds(0.55f);
        Assert.Equal(new Vector3(-1f, 0f, 0f), body.Transform.Position);
    }

    [Theory]
    [InlineData(GameTag.Coin, false)]
    [InlineData(GameTag.Water, false)]
    [InlineData(GameTag.Bar, false)]
    [InlineData(GameTag.Stone, true)]
    [InlineData(GameTag.Sword, true)]
    public void OnlyTheNineKindsOfBodyAreCarried(string tag, bool carried)
    {
        MakePortal(End(0f, 0f), End(3f, 0f));
        var body = TestBody.Make(log, "thing", new Vector2(0f, 0.8f), tag: tag, plain: true);
        // At this speed the body reaches the end well within the 0.6 seconds, and a carried one is
        // then still mid-move, so Static tells the two outcomes apart.
        body.Velocity = new Vector2(0f, -2f);
        host.StepSeconds(0.6f);
        Assert.Equal(carried, body.BodyType == RigidbodyType2D.Static);
    }

    [Fact]
    public void ACarriedBodyCanBeCarriedAgainHalfASecondAfterItLeftAnEnd()
    {
        var portal = MakePortal(End(0f, 0f), End(3f, 0f));
        var body = TestBody.Make(log, "crew", new Vector2(0f, 0f), tag: GameTag.Player, plain: true);
        host.StepUntil(() => body.BodyType == RigidbodyType2D.Static, 1f, "carried");
        host.StepUntil(() => body.BodyType == RigidbodyType2D.Dynamic, 3f, "out again");
        Assert.Contains(body, portal.objectJustChange);
        // The body has to leave the end for the half second to start. It is still listed after 0.4
        // seconds and gone after 0.7.
        body.Velocity = new Vector2(4f, 0f);
        host.StepSeconds(0.4f);
        Assert.Contains(body, portal.objectJustChange);
        host.StepSeconds(0.3f);
        Assert.DoesNotContain(body, portal.objectJustChange);
    }

    [Fact]
    public void AGlidingEndGoesUpAndBackDown()
    {
        var portal = MakePortal(End(0f, 0f, glide: true, dy: 2f, time: 1.5f), End(3f, 0f));
        // One way takes 1.5 seconds, so the end is at its top of 2 now and back at 0 after the
        // same time again; the end without the flag does not move.
        host.StepSeconds(1.5f);
        Assert.Equal(2f, portal.Portal1!.Transform.Position.Y, 0.05f);
        host.StepSeconds(1.5f);
        Assert.Equal(0f, portal.Portal1.Transform.Position.Y, 0.05f);
        Assert.Equal(0f, portal.Portal2!.Transform.Position.Y);
    }
}
