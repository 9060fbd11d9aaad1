/*
 * Previews and times the skeleton animations. With `--window=` it hands the chosen clips to
 * Showcase, which draws them with the real art, and ends there. Otherwise it has PosePreview write
 * box-drawn contact sheets for the character, the princess and the dragon pet, and with
 * `--preview-only` stops after them. What remains is timing: 200 character rigs updated and
 * applied for 600 frames, then the synthesis of the game's sounds.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Animation;
using Game.Content.Animation;
using Game.Content.Sounds;
using SkeletonBench;
using RColor = Raylib_cs.Color;

// The type pattern fails on null, so without the option the run falls through to the contact
// sheets.
if (args.FirstOrDefault(a => a.StartsWith("--window=")) is string shot)
{
    var wanted = args.FirstOrDefault(a => a.StartsWith("--clips="))?["--clips=".Length..].Split(',')
        ?? new[] { CharacterClipNames.Idle, CharacterClipNames.Walk, CharacterClipNames.Knife, CharacterClipNames.Gun, CharacterClipNames.Death };
    // "--pet=pet_dragon" (a skeleton key) shows a pet in the pets' clips, "--skin=dragon_1" in one of its skins.
    var petKey = args.FirstOrDefault(a => a.StartsWith("--pet="))?["--pet=".Length..];
    var skin = args.FirstOrDefault(a => a.StartsWith("--skin="))?["--skin=".Length..];
    // A pet has its own clip names, so the crew's defaults are replaced, but only when `--clips=`
    // was not given; an explicit list wins.
    if (petKey != null && !args.Any(a => a.StartsWith("--clips=")))
        wanted = petKey == "pet_egg" ? new[] { PetClipNames.CatalogueIdle, PetClipNames.Hatch } : new[] { PetClipNames.Idle, PetClipNames.Run, PetClipNames.Fly, PetClipNames.Sit };
    // "--hats=3001,3002" and "--weapons=1000,1001" dress the crew in turn, cell by cell.
    Showcase.Hats = args.FirstOrDefault(a => a.StartsWith("--hats="))?["--hats=".Length..].Split(',');
    // Showcase reads these static fields while it builds its cells, so they must be set before
    // Run.
    Showcase.Weapons = args.FirstOrDefault(a => a.StartsWith("--weapons="))?["--weapons=".Length..].Split(',');
    Showcase.Run(shot["--window=".Length..], wanted, args.Contains("--princess"), petKey, skin);
    return;
}

var outDir = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "skeleton-preview");
Directory.CreateDirectory(outDir);
Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);

var filter = args.FirstOrDefault(a => a.StartsWith("--only="))?["--only=".Length..];
// A null filter keeps every clip; otherwise a case-sensitive substring of the clip name is enough
// to match.
Func<string, bool>? only = filter == null ? null : n => n.Contains(filter);
var red = new RColor(230, 57, 70, 255);
// Sprite name to box size, pivot as a fraction of that size, and colour. PosePreview skips a slot
// whose sprite name is not a key here, so a misspelt key makes the part vanish without an error.
var crew = new Dictionary<string, (Vector2, Vector2, RColor)>
{
    // Pivots count from the lower left: in the leg entries below, y = 0.9 on a height of 0.2 makes
    // the box reach from 0.18 under the joint to 0.02 above it.
    ["character/shadow"] = (new(0.5f, 0.12f), new(0.5f, 0.5f), new RColor(120, 110, 100, 255)),
    ["character/leg_back"] = (new(0.16f, 0.2f), new(0.5f, 0.9f), new RColor(170, 40, 50, 255)),
    ["character/pack"] = (new(0.17f, 0.32f), new(0.5f, 0.5f), new RColor(200, 50, 60, 255)),
    ["character/body"] = (new(0.5f, 0.62f), new(0.5f, 0.08f), red),
    ["character/leg_front"] = (new(0.16f, 0.2f), new(0.5f, 0.9f), red),
    ["character/visor"] = (new(0.3f, 0.2f), new(0.5f, 0.5f), new RColor(168, 218, 220, 255)),
    ["weapon/sword"] = (new(0.36f, 0.07f), new(0.1f, 0.5f), new RColor(150, 150, 160, 255)),
    ["hat/crown"] = (new(0.26f, 0.16f), new(0.5f, 0f), new RColor(244, 197, 66, 255)),
};
var skeleton = CharacterSkeleton.Data;
// The callback dresses the one skeleton once, before the first pose is drawn.
PosePreview.Write(skeleton, crew, Path.Combine(outDir, "character.png"), s =>
{
    CharacterSkeleton.SetHat(s, "crown");
    CharacterSkeleton.SetWeapon(s, "sword");
}, only);
var pink = new RColor(240, 140, 180, 255);
var princess = new Dictionary<string, (Vector2, Vector2, RColor)>
{
    ["princess/leg_back"] = (new(0.12f, 0.16f), new(0.5f, 0.9f), new RColor(200, 110, 150, 255)),
    ["princess/leg_front"] = (new(0.12f, 0.16f), new(0.5f, 0.9f), pink),
    ["princess/skirt"] = (new(0.48f, 0.3f), new(0.5f, 0.5f), new RColor(250, 170, 200, 255)),
    ["princess/body"] = (new(0.3f, 0.38f), new(0.5f, 0.5f), pink),
    ["princess/visor"] = (new(0.22f, 0.13f), new(0.5f, 0.5f), new RColor(168, 218, 220, 255)),
    ["princess/crown"] = (new(0.24f, 0.14f), new(0.5f, 0.5f), new RColor(244, 197, 66, 255)),
};
PosePreview.Write(PrincessSkeleton.Data, princess, Path.Combine(outDir, "princess.png"), null, only);
var tan = new RColor(120, 190, 120, 255);
var pet = new Dictionary<string, (Vector2, Vector2, RColor)>
{
    ["pet/dragon/wing_back"] = (new(0.16f, 0.12f), new(0.2f, 0.2f), new RColor(90, 150, 90, 255)),
    ["pet/dragon/tail"] = (new(0.16f, 0.06f), new(0.9f, 0.5f), tan),
    ["pet/dragon/leg_back"] = (new(0.06f, 0.1f), new(0.5f, 0.9f), new RColor(90, 150, 90, 255)),
    ["pet/dragon/body"] = (new(0.3f, 0.2f), new(0.5f, 0.5f), tan),
    ["pet/dragon/leg_front"] = (new(0.06f, 0.1f), new(0.5f, 0.9f), tan),
    ["pet/dragon/head"] = (new(0.16f, 0.14f), new(0.3f, 0.3f), new RColor(140, 210, 140, 255)),
    ["pet/dragon/wing_front"] = (new(0.18f, 0.12f), new(0.2f, 0.2f), new RColor(160, 220, 160, 255)),
};
PosePreview.Write(PetSkeletons.Pet("dragon"), pet, Path.Combine(outDir, "pet.png"), null, only);
Console.WriteLine($"contact sheets in {outDir}");

if (args.Contains("--preview-only")) return;

// Frame cost of animating many characters: update and apply of one state per skeleton.
var rigs = Enumerable.Range(0, 200).Select(i =>
{
    // Each rig has its own skeleton and state over the shared skeleton data; even ones walk and
    // odd ones idle.
    var s = new Skeleton(skeleton);
    var st = new AnimationState(new AnimationStateData(skeleton) { DefaultMix = 0.1f });
    st.SetAnimation(0, i % 2 == 0 ? CharacterClipNames.Walk : CharacterClipNames.Idle, true);
    return (s, st);
}).ToArray();
var samples = new List<double>();
for (int frame = 0; frame < 600; frame++)
{
    var sw = Stopwatch.StartNew();
    // Update moves the clip times on and Apply then writes the pose; swapped, a frame would show
    // the times of the frame before.
    foreach (var (s, st) in rigs) { st.Update(1f / 60f); st.Apply(s); }
    samples.Add(sw.Elapsed.TotalMilliseconds);
    // Runs at frames 60, 180, 300, 420 and 540, after the sample is taken, so the switch itself is
    // not timed. The 0.1 s mix into the new clip, about six frames, falls into the samples that
    // follow.
    if (frame % 120 == 60) foreach (var (_, st) in rigs) st.SetAnimation(0, CharacterClipNames.SnapNeck, false);
}
// Sorted for the percentiles: of 600 samples, index 300 is the median and index 570 the p95.
samples.Sort();
Console.WriteLine($"200 skeletons, update+apply per frame: median {samples[samples.Count / 2]:0.000} ms, p95 {samples[(int)(samples.Count * 0.95)]:0.000} ms");

var synth = Stopwatch.StartNew();
GameSounds.Get(GameSounds.MenuMusic);
// The watch keeps running, so the total printed below includes this first clip.
double first = synth.Elapsed.TotalMilliseconds;
int count = GameSounds.All.Count;
Console.WriteLine($"synthesising {count} clips: {synth.Elapsed.TotalMilliseconds:0} ms (the first one asked for: {first:0} ms)");
