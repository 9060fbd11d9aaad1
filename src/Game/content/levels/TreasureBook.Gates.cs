using Game.Liquid;
using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>How high an upright gate pin stands over the slope it closes.</summary>
    const float GateHeight = 1.7f;

    static IEnumerable<(LevelBuilder, int[])> GateLevels()
    {
        // Legs lying on a slope behind an upright pin.
        yield return Over(0f, 3, f => { int a = f.Gate(west: true, -1.2f, LooseLegs); f.Column(EastX, 0.2f).Magma(Left); return [a]; });
        // Magma behind the other gate must stay.
        yield return Over(0.4f, 3, f => { int a = f.Gate(west: false, 1.5f, LooseLegs); f.Gate(west: true, -0.8f, LooseMagma); return [a]; });
        // A barbell dropped on a plate opens the door that holds the legs on the slope.
        yield return Over(0f, 3, f =>
        {
            f.DoorGate(west: true, -1.1f, LooseLegs);
            int drop = f.Plate(EastX, -0.1f, Left);
            f.Column(0f, -0.3f).Magma(Right);
            return [drop];
        });
        // A rock on a rope: cut, it falls on the plate.
        yield return Over(0.5f, 3, f =>
        {
            f.DoorGate(west: false, 1.5f, LooseLegs);
            int rope = f.RockOverPlate(-1f);
            f.Column(2.05f, 0.3f).Magma(Left);
            return [rope];
        });
        // A portal carries a barbell from its column under the slope, onto the plate.
        yield return Over(-0.3f, 3, f =>
        {
            f.DoorGate(west: false, 0.9f, LooseLegs);
            f.Plate(-2.1f, Ground);
            var c = f.Column(-1.6f, 0.2f);
            int drop = c.Empty(Right);
            f.Level.Add("Barbell", -1.6f, c.Y - 0.8f);
            f.Level.Portal(new(-1.6f, -0.4f), new(-2.1f, Ground + 0.9f));
            f.Gate(west: true, -0.9f, LooseMagma);
            return [drop];
        });
    }

    /// <summary>What waits behind a gate, at (x, y).</summary>
    static void LooseLegs(LevelBuilder level, float x, float y) => level.Sized("ChickenThighs", x, y, LegsWidth, LegsHeight);

    static void LooseMagma(LevelBuilder level, float x, float y) => level.Liquid(LiquidKind.Magma, x, y + 0.3f, 20);

    sealed partial class FunnelLevel
    {
        readonly List<(float X, float Y)> doors = new();
        int plates;

        /// <summary>
        /// An upright pin standing on the west (or east) slope at <paramref name="x"/>, and what <paramref name="behind"/>
        /// puts uphill of it; pulled up, what lay behind it slides down to the eater.
        /// </summary>
        public int Gate(bool west, float x, Action<LevelBuilder, float, float> behind)
        {
            float surface = SlopeAt(x);
            int pin = level.Pin(x, surface + GateHeight, Up, length: (GateHeight + PinReach) * 2f);
            float uphill = west ? x - 0.6f : x + 0.6f;
            behind(level, uphill, SlopeAt(uphill) + 0.45f);
            return pin;
        }

        /// <summary>
        /// A door standing on the west (or east) slope at <paramref name="x"/>, what <paramref name="behind"/> puts uphill
        /// of it, and the plate at (<paramref name="plateX"/>, <paramref name="plateY"/>) that opens it, on a ledge unless it is on the floor.
        /// </summary>
        public void DoorGate(bool west, float x, Action<LevelBuilder, float, float> behind)
        {
            doors.Add((x - WallThick / 2f, SlopeAt(x) - 0.2f));
            float uphill = west ? x - 0.6f : x + 0.6f;
            behind(level, uphill, SlopeAt(uphill) + 0.45f);
        }

        /// <summary>The plate that opens the next door given (the doors in the order they were placed), on the floor or a ledge.</summary>
        public void Plate(float x, float y)
        {
            var (doorX, doorY) = doors[plates++];
            level.PlateDoor(x, y, doorX, doorY, GateHeight + 0.2f);
        }

        /// <summary>A ledge of wall with a plate on it.</summary>
        public void Ledge(float x, float y)
        {
            level.Wall(x, y - WallThick / 2f, 0.9f, WallThick);
            Plate(x, y);
        }

        /// <summary>A column whose floor is a ledge with a plate on it and a barbell on a pin over the plate; returns the pin.</summary>
        public int Plate(float x, float y, LevelBuilder.Pull pull)
        {
            Ledge(x, y);
            var column = Column(x, y + 0.9f);
            int pin = column.Empty(pull);
            level.Add("Barbell", x, y + 1.2f);
            return pin;
        }

        /// <summary>A rock hung from the top at <paramref name="x"/> over a plate on a ledge; the rope is cut with a swipe.</summary>
        public int RockOverPlate(float x)
        {
            // Hung, the rock sags well under where it is placed.
            Ledge(x, Top - 3.6f);
            return level.Rope("RockRope", "Rock", x, Top - 0.9f, 0.9f);
        }

        /// <summary>The height of the funnel's slope at <paramref name="x"/>.</summary>
        public float SlopeAt(float x) => ThroatY + MathF.Max(0f, MathF.Abs(x - eaterX) - ThroatHalf) * SlopeRise;
    }
}
