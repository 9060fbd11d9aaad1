/*
 * Writes a generated level file into a temporary resource root, then times the level manager
 * loading it again and again. The root must be set before the first load, and the layers are
 * registered before the manager is created. The first load is reported alone, 50 untimed loads
 * follow, and the measured ones come last, with frames stepped outside the stopwatch. Level builds
 * the JSON text that all of these loads use.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Engine;
using Game;

// Time of LoadLevel for a level of 60 records (40 pins, 20 sliding bars), headless, after the first load:
// the previous level torn down, the file read from the resource cache, parsed and built from fresh copies.
const int Loads = 300;
// The process id in the name keeps benchmarks running at the same time out of each other's
// folders.
var root = Path.Combine(Path.GetTempPath(), "level-bench-" + Environment.ProcessId);
Directory.CreateDirectory(Path.Combine(root, GameConfig.PathCampaignLevelsData));
File.WriteAllText(Path.Combine(root, GameConfig.PathCampaignLevelsData, "Lv_001.json"), Level(40, 20));
Resources.Root = root;

using var host = new HeadlessHost();
GameLayers.Register();
GameSortingLayers.Register();
var flow = new GameObject("LevelManager").AddComponent<LevelManager>();
host.StepFrames(1);

var first = Stopwatch.StartNew();
flow.LoadLevel(GameMode.Campaign, 0, true);
first.Stop();
host.StepFrames(2);
Console.WriteLine($"first load (templates built, copies made): {first.Elapsed.TotalMilliseconds:0.000} ms");
// Warm-up, so the figures are of compiled code in its steady state.
for (int i = 0; i < 50; i++) { flow.LoadLevel(GameMode.Campaign, 0, true); host.StepFrames(1); }
var times = new List<double>();
for (int i = 0; i < Loads; i++)
{
    var sw = Stopwatch.StartNew();
    flow.LoadLevel(GameMode.Campaign, 0, true);
    sw.Stop();
    times.Add(sw.Elapsed.TotalMilliseconds);
    host.StepFrames(1);
}
// The indices below rely on ascending order: with 300 loads the median is entry 150, p95 entry 285
// and the maximum entry 299.
times.Sort();
Console.WriteLine($"later loads ({flow.CurLevel!.listObIngame!.Count} objects, fresh copies): median {times[Loads / 2]:0.000} ms, " +
    $"p95 {times[Loads * 95 / 100]:0.000} ms, max {times[^1]:0.000} ms over {Loads} loads");
Directory.Delete(root, true);

static string Level(int pins, int sliders)
{
    // Keeps the decimal point in values such as -1.5 whatever the machine's culture.
    var inv = CultureInfo.InvariantCulture;
    var records = new List<string>();
    // Lays pins in rows of 8, every third one turned by 90. Pin 9 gets x = 1 - 4 = -3, y = 1 * 1.5
    // - 3 = -1.5 and rotation 90. Braces are doubled because the text goes through string.Format.
    for (int i = 0; i < pins; i++)
        records.Add(string.Format(inv, """{{"obn":"PullBar","pos":{{"x":"{0}","y":"{1}","z":"0"}},"rot":{{"x":"0","y":"0","z":"{2}"}},"scl":{{"x":"0.5","y":"0.5","z":"0.5"}},"arq":"1","siz":{{"x":"2.5","y":"0.84"}},"itk":"0","iat":"0"}}""",
            i % 8 - 4, i / 8 * 1.5f - 3, i % 3 == 0 ? 90 : 0));
    // Rows of 5, with whole-number division: slider 7 gets x = 2 - 2 = 0 and y = 1 - 2 = -1.
    for (int i = 0; i < sliders; i++)
        records.Add(string.Format(inv, """{{"obn":"SliderBar","pos":{{"x":"{0}","y":"{1}","z":"0"}},"rot":{{"x":"0","y":"0","z":"0"}},"scl":{{"x":"0.5","y":"0.5","z":"0.5"}},"arq":"0","siz":{{"x":"4","y":"1"}},"asb":"0","spm":"5","tim":"0.75","ius":"0","ses":[{{"x":"2","y":"0.84"}},{{"x":"1","y":"0.84"}}],"aes":[{{"x":"0","y":"0","z":"90"}},{{"x":"0","y":"0","z":"0"}}]}}""",
            i % 5 - 2, i / 5 - 2));
    var text = new StringBuilder("""{"cdw":"Coin","ntg":"1","arq":"40","dt":"0","dat":[""");
    text.Append(string.Join(",", records)).Append("]}");
    return text.ToString();
}
