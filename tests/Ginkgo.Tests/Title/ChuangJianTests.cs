/*
 * Plays character creation on the title screen through a running game, and checks the name rules
 * and the font list beside it. A typical test starts its own YouXi, opens a panel with DaKai, taps
 * choices at paths built by P, and confirms with QueRen. It then compares the record in
 * g.CeShi.cundang with what the screen shows. Tests that read a slot's file call DengDaiCunDang or
 * advance the clock first, because the file is written separately from the record in memory. Slot
 * numbers start at 0, while the fixed path names end in 1 and 2.
 */
using Ginkgo.Engine;
using Ginkgo.Game;
using Ginkgo.Tests.Frame;
using Xunit;
using K = Ginkgo.Game.JieDianLuJing.ChuangJianKongJian;

namespace Ginkgo.Tests.Title;

/// <summary>Creating a character on the title screen, as the player taps and types.</summary>
public class ChuangJianTests
{
    private static string P(int n, string control) => JieDianLuJing.ChuangJian(n, control);

    /// <summary>
    /// Opens slot n's creation panel. Any n but 0 opens the second slot's, so only 0 and 1 make
    /// sense here.
    /// </summary>
    private static void DaKai(YouXi g, int n = 0) =>
        g.Host.Click(n == 0 ? JieDianLuJing.ChuangJianAnJian1 : JieDianLuJing.ChuangJianAnJian2);

    /// <summary>
    /// Needs the panel open already. Gender and class are left as they stand, so the character gets
    /// whatever the test tapped before, or the defaults.
    /// </summary>
    private static void QueRen(YouXi g, string name, int n = 0)
    {
        g.Host.Type(P(n, K.MingZi), name);
        g.Host.Click(P(n, K.QueDing));
    }

    /// <summary>
    /// Only a name is given, so the expected values are the panel's defaults: male, warrior, hair
    /// 2, level 1.
    /// </summary>
    [Fact]
    public void Confirming_at_once_creates_a_male_warrior_and_writes_it_at_once()
    {
        using var g = new YouXi();
        DaKai(g);
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        QueRen(g, "风");

        var r = g.CeShi.cundang[0];
        Assert.Equal(("风", "男", "战士", 2, 1), (r.MingZi, r.XingBie, r.ZhiYe, r.TouFa, r.DengJi));
        Assert.False(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        Assert.False(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.Equal("风 1级", g.Host.Text(JieDianLuJing.JueSeMingZi1));
        Assert.True(g.Host.IsShown(JieDianLuJing.XuanZeAnJian1));
        Assert.Equal("站立战士男", g.Host.Node(JieDianLuJing.JueSeRenWu1).Children.Single().Name);
        // Written at once, so a character made and not entered is there at the next start.
        g.CeShi.DengDaiCunDang();
        var saved = g.DuWenJian(0);
        Assert.Equal(("风", "男", "战士", 1), (saved.MingZi, saved.XingBie, saved.ZhiYe, saved.DengJi));
        // The other slot must stay untouched; level 0 is how these tests recognise a slot without
        // a character.
        Assert.Equal(0, g.CeShi.cundang[1].DengJi);
    }

    /// <summary>
    /// Each tap has to work out the look from both choices. If it used only the one just tapped,
    /// one of the two orders would end with the wrong hair or preview.
    /// </summary>
    [Theory]
    [InlineData(K.Nv, K.FaShi)]
    [InlineData(K.FaShi, K.Nv)]
    public void Gender_and_class_in_either_order_give_the_same_look(string first, string second)
    {
        using var g = new YouXi();
        DaKai(g, 1);
        g.Host.Click(P(1, first));
        g.Host.Click(P(1, second));

        Assert.Equal(3, g.CeShi.TouFa[1]);
        // Single() also fails if the preview of an earlier choice is left standing beside the new
        // one.
        var preview = g.Host.Node(P(1, K.YuLan)).Children.Single();
        Assert.Equal(AnJianKongZhiQi.ShiLi.ZhanShiJueSe[5]!.Name, preview.Name);
        QueRen(g, "落霞", 1);
        var r = g.CeShi.cundang[1];
        Assert.Equal(("女", "法师", 3), (r.XingBie, r.ZhiYe, r.TouFa));
        Assert.Equal("站立法师女", g.Host.Node(JieDianLuJing.JueSeRenWu2).Children.Single().Name);
    }

    /// <summary>
    /// Columns are class, gender, hair number and index of the preview template. Within a class the
    /// woman's hair is the man's plus 3 and her template is the next one: warrior 2 and 0 become 5
    /// and 1. The female mage, hair 3 and template 5, is covered by the test above.
    /// </summary>
    [Theory]
    [InlineData(K.ZhanShi, K.Nan, 2, 0)]
    [InlineData(K.ZhanShi, K.Nv, 5, 1)]
    [InlineData(K.FaShi, K.Nan, 0, 4)]
    [InlineData(K.DaoShi, K.Nan, 1, 8)]
    [InlineData(K.DaoShi, K.Nv, 4, 9)]
    public void Hair_and_preview_follow_the_table(string zhiYe, string xingBie, int touFa, int muBan)
    {
        using var g = new YouXi();
        DaKai(g);
        g.Host.Click(P(0, zhiYe));
        g.Host.Click(P(0, xingBie));
        Assert.Equal(touFa, g.CeShi.TouFa[0]);
        Assert.Equal(AnJianKongZhiQi.ShiLi.ZhanShiJueSe[muBan]!.Name, g.Host.Node(P(0, K.YuLan)).Children.Single().Name);
    }

    [Fact]
    public void An_empty_name_turns_the_field_red_and_keeps_the_panel_open()
    {
        using var g = new YouXi();
        DaKai(g);
        // A class other than the default is chosen first, so that the last check on ZhiYe can show
        // that a refusal keeps the choice.
        g.Host.Click(P(0, K.DaoShi));
        g.Host.Click(P(0, K.QueDing));

        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        Assert.Equal(new Rgba(1, 0, 0, 1), g.Host.Node(P(0, K.MingZi)).Get<Image>()!.Tint);
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);
        Assert.Equal("道士", g.CeShi.ZhiYe[0]);
        // Every refusal says why, an empty name too.
        Assert.Equal(MingZiGuiZe.KongTiShi, g.Host.Text(P(0, K.TiShi)));
    }

    [Fact]
    public void The_field_stops_at_seven_Chinese_characters_and_says_why()
    {
        using var g = new YouXi();
        DaKai(g);
        // A Chinese character counts 2 towards a width limit of 14. Seven fill it exactly, and the
        // eighth would make 16, so the field drops it.
        g.Host.Type(P(0, K.MingZi), "一二三四五六七八");
        Assert.Equal("一二三四五六七", g.Host.Get<InputField>(P(0, K.MingZi)).Text);
        Assert.Equal(MingZiGuiZe.TaiChangTiShi, g.Host.Text(P(0, K.TiShi)));
        Assert.Equal(CeShi.MingZiHong, g.Host.Get<Label>(P(0, K.TiShi)).Colour);
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);

        // Deleting one takes the warning away; confirming creates what the field shows.
        g.Host.Type(P(0, K.MingZi), "\b", replace: false);
        // With replace: false the backspace acts on the text already in the field, leaving six
        // characters, and the hint returns to its default.
        Assert.Equal(CeShi.MingZiTiShiMoRen, g.Host.Text(P(0, K.TiShi)));
        g.Host.Type(P(0, K.MingZi), "七", replace: false);
        g.Host.Click(P(0, K.QueDing));
        Assert.Equal(1, g.CeShi.cundang[0].DengJi);
        Assert.Equal("一二三四五六七 1级", g.Host.Text(JieDianLuJing.JueSeMingZi1));
    }

    [Fact]
    public void A_megabyte_pasted_into_the_name_is_cut_to_seven_characters_and_says_why()
    {
        using var g = new YouXi();
        DaKai(g);
        // 1 << 18 repeats of four characters make 1,048,576. The first seven are one whole group
        // and three characters of the next. The hint does not block confirming, since the field
        // holds only the cut text.
        g.Host.Paste(P(0, K.MingZi), string.Concat(Enumerable.Repeat("银杏叶子", 1 << 18)));
        Assert.Equal("银杏叶子银杏叶", g.Host.Get<InputField>(P(0, K.MingZi)).Text);
        Assert.Equal(MingZiGuiZe.TaiChangTiShi, g.Host.Text(P(0, K.TiShi)));
        g.Host.Click(P(0, K.QueDing));
        Assert.Equal("银杏叶子银杏叶", g.CeShi.cundang[0].MingZi);
    }

    /// <summary>
    /// 300 combining accents for the last row of the table: seven letters to the eye, but 2,107
    /// code units. The rows set the bound at two marks on a letter: two are accepted, while three,
    /// or a mark with no letter before it, are refused.
    /// </summary>
    private static readonly string Dui300 = new('\u0301', 300);

    /// <summary>Typed names and what the panel makes of them: the name created, or the hint's reason.</summary>
    public static TheoryData<string, string?, string?> MingZiBiao => new()
    {
        // typed, created (null: refused), refusal shown
        { "Warrior1", "Warrior1", null },
        { "一二三四五六七", "一二三四五六七", null },
        { "abcdefghijklmn", "abcdefghijklmn", null },
        { "abcdefghijklmnop", "abcdefghijklmn", null },    // the field stopped at fourteen
        { "剑a一二三四五六七", "剑a一二三四五", null },       // 2+1+2*5 = 13; 六 would make 15
        { "a b", "a b", null },
        { "e\u0301\u0304", "e\u0301\u0304", null },
        { "甲\n乙丙", "甲", null },
        { "   ", null, MingZiGuiZe.KanBuJianTiShi },
        { "\u3000\u3000", null, MingZiGuiZe.KanBuJianTiShi },
        { "\u200B\u200B", null, MingZiGuiZe.YinXingTiShi },
        { "杏\u200D", null, MingZiGuiZe.YinXingTiShi },
        { "\u202Eabc", null, MingZiGuiZe.YinXingTiShi },
        { "\u00ADab", null, MingZiGuiZe.YinXingTiShi },
        { "\U0001F600\U0001F600", null, MingZiGuiZe.ZiTiTiShi },
        { "杏\U0001F600", null, MingZiGuiZe.ZiTiTiShi },
        { "a\uD800", null, MingZiGuiZe.BanGeTiShi },
        { "\uDC00b", null, MingZiGuiZe.BanGeTiShi },
        { "e\u0301\u0304\u0307", null, MingZiGuiZe.FuJiaTiShi },
        { "\u0301a", null, MingZiGuiZe.FuJiaTiShi },
        { string.Concat(Enumerable.Repeat("a" + Dui300, 7)), null, MingZiGuiZe.FuJiaTiShi },
    };

    [Theory]
    // Not enumerated at discovery: a half surrogate pair would reach the test as U+FFFD.
    [MemberData(nameof(MingZiBiao), DisableDiscoveryEnumeration = true)]
    public void A_typed_name_is_created_as_the_name_rules_say_or_refused_with_their_reason(string typed, string? created, string? refusal)
    {
        using var g = new YouXi();
        DaKai(g);
        g.Host.Type(P(0, K.MingZi), typed);
        // A typed line break confirms by itself, so for "甲\n乙丙" the panel is already closed here
        // and its button can't be clicked.
        if (g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1)) g.Host.Click(P(0, K.QueDing));

        if (created != null)
        {
            Assert.Equal(created, g.CeShi.cundang[0].MingZi);
            Assert.Equal(1, g.CeShi.cundang[0].DengJi);
            Assert.False(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
            // Nothing typed after a line break waits in the hidden field.
            Assert.Equal(created, g.Host.Get<InputField>(P(0, K.MingZi)).Text);
        }
        else
        {
            Assert.Equal(0, g.CeShi.cundang[0].DengJi);
            Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
            Assert.Equal(refusal, g.Host.Text(P(0, K.TiShi)));
        }
    }

    [Fact]
    public void The_font_list_knows_what_the_font_draws()
    {
        var ziTi = ZiTiFuGai.Du(ContentStore.FindRoot())!;
        Assert.NotNull(ziTi);
        foreach (var c in "Aa1一杏銀·　é") Assert.True(ziTi.NengXianShi(c), ((int)c).ToString("X4"));
        // These are code points, not chars, because most lie above U+FFFF: two emoji, a
        // private-use character and the last code point of Unicode.
        foreach (int c in new[] { 0x1F600, 0x1F3B2, 0xE000, 0x10FFFF }) Assert.False(ziTi.NengXianShi(c), c.ToString("X4"));
    }

    [Fact]
    public void A_character_built_of_two_code_units_counts_once()
    {
        // Each of these characters is a surrogate pair, so the string's Length is 14 while the
        // count is 7. The width is 7 × 2 = 14, just within the limit, and the added "a" makes 15.
        Assert.Equal(7, MingZiGuiZe.ChangDu("𠀀𠀀𠀀𠀀𠀀𠀀𠀀"));
        Assert.Equal(14, MingZiGuiZe.KuanDu("𠀀𠀀𠀀𠀀𠀀𠀀𠀀"));
        Assert.False(MingZiGuiZe.TaiChang("𠀀𠀀𠀀𠀀𠀀𠀀𠀀"));
        Assert.True(MingZiGuiZe.TaiChang("𠀀𠀀𠀀𠀀𠀀𠀀𠀀a"));
    }

    /// <summary>
    /// The names are set through g.ChuangJian, not typed, since typing would end the name at the
    /// line break. A control character is shown as \x and its two hex digits, and a colour tag as
    /// plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>红", "<color=red>红 1级")]
    [InlineData("a\nb", "a\\x0Ab 1级")]
    [InlineData("制\t表", "制\\x09表 1级")]
    public void Names_are_shown_literally(string name, string shown)
    {
        using var g = new YouXi();
        g.ChuangJian(0, name);
        var label = AnJianKongZhiQi.ShiLi.JueSeMingZi[0]!;
        // Zero-width spaces in the label are invisible to the player, so they are taken out before
        // comparing.
        Assert.Equal(shown, label.PlainText.Replace("\u200B", ""));
        Assert.All(Markup.Parse(label.Text), run => Assert.Null(run.Colour));
    }

    [Fact]
    public void Back_leaves_the_panel_without_creating()
    {
        using var g = new YouXi();
        DaKai(g);
        g.Host.Click(P(0, K.FanHui));
        Assert.False(g.Host.IsShown(JieDianLuJing.ChuangJianMianBan1));
        Assert.True(g.Host.IsShown(JieDianLuJing.ChuangJianAnJian1));
        Assert.Equal(0, g.CeShi.cundang[0].DengJi);
    }

    [Fact]
    public void Entering_a_created_character_writes_it_at_the_first_save()
    {
        using var g = new YouXi();
        DaKai(g);
        g.Host.Click(P(0, K.Nv));
        QueRen(g, "青杏");
        // The write made at creation must be finished before the file is read; the check after
        // entering then looks at a later state of the same slot.
        g.CeShi.DengDaiCunDang();
        Assert.Equal("青杏", g.DuWenJian(0).MingZi);
        YouXi.XuanZeJinRu(g.Host, 0);

        g.Host.Advance(60);
        var saved = g.DuWenJian(0);
        // Hair 5 is the female warrior's, so the gender tapped in the panel has survived both
        // entering and saving.
        Assert.Equal(("青杏", "女", "战士", 5, 1), (saved.MingZi, saved.XingBie, saved.ZhiYe, saved.TouFa, saved.DengJi));
        Assert.Equal(YouXi.KongBaiWenJian(), g.WenJian(1));
    }
}
