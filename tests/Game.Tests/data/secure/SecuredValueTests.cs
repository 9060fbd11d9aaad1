/*
 * Checks integers that are held XORed with a key, so that Value is always Key ^ Masked. A
 * SecuredInt is built from key and value, from a value alone under the shared default key, from a
 * plain int under a random key, or from "key@masked" text. The tests show which key a result
 * carries and that comparisons look at the value only.
 */
using Game;

namespace Game.Tests.data.secure;

public class SecuredValueTests
{
    [Fact]
    public void ANewKeyKeepsTheValue()
    {
        var v = new SecuredInt(0x1234, 5).ApplyNewKey(0x0F0F);
        Assert.Equal((5, 0x0F0F, 5 ^ 0x0F0F), (v.Value, v.Key, v.Masked));
    }

    [Fact]
    public void ArithmeticCarriesTheDefaultKey()
    {
        var sum = new SecuredInt(77, 7) + new SecuredInt(99, 3);
        Assert.Equal((10, new SecuredInt(0).Key), (sum.Value, sum.Key));
        var a = new SecuredInt(-7);
        // Division truncates, so -7 / 2 is -3. Elements are evaluated from left to right: ++a
        // leaves a at -6, hence -8 at the end.
        Assert.Equal(new[] { -14, -49, -3, 0, -6, -8 },
            new int[] { a + a, a * new SecuredInt(7), a / new SecuredInt(2), a - a, ++a, a - new SecuredInt(2) });
    }

    [Fact]
    public void APlainIntegerIsMaskedUnderARandomKey()
    {
        // A fixed seed makes the key repeatable, so the masked form cannot match 42 by chance in
        // some runs.
        Engine.Rand.Seed(1);
        SecuredInt v = 42;
        Assert.Equal(42, (int)v);
        Assert.NotEqual(42, v.Masked);
    }

    [Theory]
    [InlineData("1234@5678", 1234, 5678)]
    [InlineData("-1@0", -1, 0)]
    public void TheSerialisedFormReadsBack(string text, int key, int masked)
    {
        var v = new SecuredInt(text);
        Assert.Equal((key, masked, key ^ masked, text), (v.Key, v.Masked, v.Value, v.ToSerializedString()));
    }

    /// <summary>
    /// No separator, no numbers or too many parts: each gives 0 and no exception.
    /// </summary>
    [Theory]
    [InlineData("12345")]
    [InlineData("a@b")]
    [InlineData("1@2@3")]
    [InlineData("")]
    public void AMalformedSerialisedFormIsZero(string text) => Assert.Equal(0, new SecuredInt(text).Value);

    [Fact]
    public void MinMaxAndClampReturnWholeOperands()
    {
        var first = new SecuredInt(1, 5);
        var second = new SecuredInt(2, 5);
        // The values tie, so the key reveals which operand came back: the second from Max, the
        // first from Min.
        Assert.Equal(2, SecuredInt.Max(first, second).Key);
        Assert.Equal(1, SecuredInt.Min(first, second).Key);
        // The bounds are reversed on purpose. The lower one is tested first: 4 is below 10 and
        // gives 10, while 11 passes it and is cut to 3.
        var min = new SecuredInt(10);
        var max = new SecuredInt(3);
        Assert.Equal(new[] { 10, 3 }, new int[] { SecuredInt.Clamp(new SecuredInt(4), min, max), SecuredInt.Clamp(new SecuredInt(11), min, max) });
    }

    [Fact]
    public void EqualityAndTextFollowTheValue()
    {
        Assert.True(new SecuredInt(1, 9) == new SecuredInt(5, 9));
        Assert.True(new SecuredInt(1, 9).Equals((object)new SecuredInt(5, 9)));
        // A boxed plain int is not equal, even though the hash codes agree.
        Assert.False(new SecuredInt(9).Equals((object)9));
        Assert.Equal(9.GetHashCode(), new SecuredInt(3, 9).GetHashCode());
        Assert.Equal("0009", new SecuredInt(9).ToString("D4", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void LongsTakeNarrowerValuesSignExtended()
    {
        SecuredLong fromInt = -1;
        SecuredLong fromSecured = new SecuredInt(5, -2);
        Assert.Equal((-1L, -2L), (fromInt.Value, fromSecured.Value));
        Assert.Equal(long.MaxValue - 1, (new SecuredLong(long.MaxValue) - new SecuredLong(1)).Value);
    }

    [Fact]
    public void AZeroDefaultKeyIsIgnored()
    {
        int before = new SecuredInt(0).Key;
        // A key of 0 would leave Masked equal to Value, so the call keeps the former key.
        SecuredInt.SetNewKey(0);
        Assert.Equal(before, new SecuredInt(0).Key);
    }

    [Fact]
    public void DividingBySecuredZeroFailsLikePlainIntegers() =>
        Assert.Throws<DivideByZeroException>(() => new SecuredInt(4) / new SecuredInt(0));

    [Fact]
    public void APriceOfNoKindIsEmpty() =>
        Assert.True(new Price { type = PriceType.None, item = new ItemStack(1, 100) }.IsEmpty);
}
