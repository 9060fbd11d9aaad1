/*
 * Round-trips records through the real loading path: the text is stored as a campaign level,
 * LevelManager loads it, and the resulting object is written back with ToJsonData. A second test
 * checks that names outside the kinds table yield no template path.
 */
using System.Text.Json.Nodes;
using Engine;
using Game;

namespace Game.Tests.level.objects;

/// <summary>One record per kind, loaded into a level placed as the level flow places it, then written back: the same text.</summary>
public class LevelRecordTableTests : LevelTestBase
{
    public LevelRecordTableTests() => TestKinds.Register();

    /// <summary>
    /// Pins must carry scale 0.5 and thickness 0.84 here, because loading in campaign mode imposes
    /// those values and any others would not come back unchanged.
    /// </summary>
    public static TheoryData<string> Records() => new()
    {
        """{"obn":"Wall","pos":{"x":"1.5","y":"-2","z":"0"},"rot":{"x":"0","y":"0","z":"90"},"scl":{"x":"2","y":"1","z":"1"},"arq":"0","bcd":{"ofs":{"x":"0.5","y":"0.25"},"siz":{"x":"1","y":"0.5"},"eab":"1"},"spt":{"siz":{"x":"1","y":"0.5"},"lio":"Object","iil":"2"}}""",
        """{"obn":"PullBar","pos":{"x":"-0.25","y":"1.75","z":"-1"},"rot":{"x":"0","y":"0","z":"180"},"scl":{"x":"0.5","y":"0.5","z":"0.5"},"arq":"1","siz":{"x":"3.5","y":"0.84"},"itk":"1","iat":"0"}""",
        """{"obn":"PullBar","pos":{"x":"2","y":"0","z":"-1"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"0.5","y":"0.5","z":"0.5"},"arq":"0","siz":{"x":"2","y":"0.84"},"itk":"0","iat":"1"}""",
        """{"obn":"SliderBar","pos":{"x":"-1","y":"0.5","z":"-1"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"0.5","y":"0.5","z":"0.5"},"arq":"1","siz":{"x":"5","y":"1"},"asb":"0","spm":"4","tim":"0.6","ius":"1","ses":[{"x":"2.5","y":"0.84"},{"x":"1","y":"0.84"}],"aes":[{"x":"0","y":"0","z":"90"},{"x":"0","y":"0","z":"0"}]}""",
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordReadAndWrittenBackIsTheSame(string record)
    {
        PutLevel(GameMode.Campaign, 0, $$"""{"cdw":"Coin","ntg":"1","arq":"1","dt":"0","dat":[{{record}}]}""");
        var flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        flow.LoadLevel(GameMode.Campaign, 0, true);
        host.StepFrames(2);
        var written = Assert.Single(flow.CurLevel!.listObIngame!).ToJsonData();
        // Parsing and printing the record evens out formatting but keeps member order, so the
        // writer must emit its keys in the order used above.
        Assert.Equal(JsonNode.Parse(record)!.ToJsonString(), written.ToJsonString());
    }

    /// <summary>
    /// The lookup is exact: a different case, an empty name or a path that would lead to a real
    /// kind all give null.
    /// </summary>
    [Theory]
    [InlineData("Nope")]
    [InlineData("../Datastage/DatastageManager")]
    [InlineData("PullBar/../SliderBar")]
    [InlineData("pullbar")]
    [InlineData("")]
    public void NamesOutsideTheTableGiveNoPath(string kind) => Assert.Null(LevelObjectKinds.TemplatePath(kind));
}
