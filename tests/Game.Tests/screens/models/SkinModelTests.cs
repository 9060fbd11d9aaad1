/*
 * Tests the dressed hero model by itself, on a bare canvas instead of the game's screens. Model
 * builds it from the current player data, so tests that need a certain outfit save it first; later
 * changes to that data must reach the built model. Other tests step the host's clock to time the
 * hero's swing and the pet's startle, or call the pet's random behaviour directly.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Animation;
using Game.Tests.framework;

namespace Game.Tests.screens.models;

/// <summary>
/// The test framework creates a new instance for each test, so each one gets its own GameHost, and
/// Dispose ends it afterwards.
/// </summary>
public sealed class SkinModelTests : IDisposable
{
    readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    static SkinModel Model()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        return SkinModel.Build(canvas.Transform, Vector2.Zero);
    }

    /// <summary>
    /// Gives the name of the attachment in a slot, or null when the slot is empty. The slot itself
    /// must exist in the skeleton.
    /// </summary>
    static string? Slot(SkinModel m, string slot) => m.animator!.Skeleton!.FindSlot(slot)!.Attachment;

    [Theory]
    [InlineData(3001, 4001, "hat", "pet_puppy")]
    [InlineData(30011, 4006, "hat_back", "pet_unicorn")]
    public void TheModelWearsTheSavedHatInFrontOrBehindAndThePet(int hat, int pet, string hatSlot, string petLook)
    {
        var player = SaverData.PlayerData;
        player.IDHat = hat;
        player.IDPet = pet;
        var model = Model();
        Assert.NotNull(Slot(model, hatSlot));
        // The opposite slot must be empty, so a hat drawn both in front and behind would fail.
        Assert.Null(Slot(model, hatSlot == "hat" ? "hat_back" : "hat"));
        Assert.True(model.petAnim!.GameObject.ActiveSelf);
        Assert.Equal(petLook, model.petAnim.SkeletonData!.Name);
    }

    [Fact]
    public void EquippingSomethingElseChangesTheModelAtOnce()
    {
        var player = SaverData.PlayerData;
        player.IDHat = 3001;
        player.IDPet = 4001;
        var model = Model();
        game.Host.StepFrames(1);
        player.IDHat = 0;
        // Read with no frame stepped since the assignment, so setting the property must update the
        // model straight away.
        Assert.Null(Slot(model, "hat"));
        player.IDPet = 4002;
        Assert.Equal("pet_kitty", model.petAnim!.SkeletonData!.Name);
        player.IDPet = 0;
        Assert.False(model.petAnim.GameObject.ActiveSelf);
        player.IDSkin = 5003;
        Assert.Equal(5003, model.idSkin);
    }

    [Fact]
    public void TheHeroSwingsASecondAfterShowingAndEveryFiveSecondsAfter()
    {
        var model = Model();
        var swings = new List<float>();
        float start = Time.UnscaledTime;
        game.Host.StepUntil(() =>
        {
            var now = model.animator!.State!.GetCurrent(0)?.Animation.Name;
            // A swing lasts many frames, so a new one counts only when more than a second has
            // passed since the last recorded. After a swing at 1.0, a frame at 1.5 is ignored and
            // one at 6.0 is added. The empty-list test comes first because swings[^1] would throw.
            if (now == CharacterClipNames.Knife && (swings.Count == 0 || Time.UnscaledTime - start - swings[^1] > 1f))
                swings.Add(Time.UnscaledTime - start);
            return swings.Count == 3;
        }, 20f);
        // The last argument is a tolerance in seconds, which absorbs the frame in which the swing
        // is first noticed.
        Assert.Equal(1f, swings[0], 0.1f);
        Assert.Equal(6f, swings[1], 0.1f);
        Assert.Equal(11f, swings[2], 0.1f);
    }

    [Fact]
    public void AClickedPetIsStartledThenIdlesAgain()
    {
        SaverData.PlayerData.IDPet = 4003;
        var model = Model();
        var touch = model.petAnim!.GetComponent<PetTouch>()!;
        // The pet's own random turns could pick the startle clip again; this looks at the click alone.
        model.petAnim.GetComponent<PetActionRandom>()!.Enabled = false;
        touch.React();
        Assert.Equal(PetAnimationName.Scare, model.petAnim.State!.GetCurrent(0)!.Animation.Name);
        // One second is enough for the startle clip to end and another to take its place.
        game.Host.StepSeconds(1f);
        Assert.NotEqual(PetAnimationName.Scare, model.petAnim.State!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void ARunOfThreeAtSpeedTwoLastsOneAndAHalfSeconds()
    {
        SaverData.PlayerData.IDPet = 4001;
        var model = Model();
        var action = model.petAnim!.GetComponent<PetActionRandom>()!;
        action.Transform.LocalPosition = Vector3.Zero;
        action.rootPos = new Vector2(3f, 0f);
        // With no spread around rootPos the target is exactly (3, 0). From the origin that is a
        // distance of 3, and at speed 2 it takes 3 / 2 = 1.5 seconds.
        action.size = Vector2.Zero;
        action.speed = 2f;
        action.Move();
        Assert.Equal(1.5f, action.timeDelay, 3);
        // The target lies to the right, so the horizontal scale must be positive.
        Assert.Equal(MathF.Abs(action.rootScale.X), action.Transform.LocalScale.X);
    }

    [Fact]
    public void ARepeatedDrawPlaysTheFirstAnimation()
    {
        SaverData.PlayerData.IDPet = 4001;
        var model = Model();
        var action = model.petAnim!.GetComponent<PetActionRandom>()!;
        var clips = model.petAnim.SkeletonData!.Animations;
        // The draws are random, so the rule is checked over forty of them.
        for (int i = 0; i < 40; i++)
        {
            int before = action.curIndex;
            action.Next();
            // A draw equal to the previous index falls back to 0. Drawing 3 after 3 gives 0, and
            // index 0 is the one value that may follow itself.
            Assert.True(action.curIndex == 0 || action.curIndex != before);
            Assert.Equal(clips[action.curIndex].Name, action.nameAction);
            Assert.InRange(action.timeDelay, 0f, 2f);
        }
    }
}
