using System.Text.Json.Serialization;

namespace Ginkgo.Game;

// The enumerator names are compared with the record's class and gender texts ("战士", "男", ...),
// so they must stay these exact words. Item assets may give either the word or the number.

[JsonConverter(typeof(JsonStringEnumConverter<WuPinGongNeng>))]
public enum WuPinGongNeng
{
    使用 = 0,
    装备 = 1,
    特戒 = 2,
}

[JsonConverter(typeof(JsonStringEnumConverter<ShiYongZhiYe>))]
public enum ShiYongZhiYe
{
    通用 = 0,
    战士 = 1,
    法师 = 2,
    道士 = 3,
}

[JsonConverter(typeof(JsonStringEnumConverter<ShiYongXingBie>))]
public enum ShiYongXingBie
{
    通用 = 0,
    男 = 1,
    女 = 2,
}

[JsonConverter(typeof(JsonStringEnumConverter<WuPinLeiXing>))]
public enum WuPinLeiXing
{
    药品 = 0,
    武器 = 1,
    衣服 = 2,
    斗笠 = 3,
    头盔 = 4,
    项链 = 5,
    勋章 = 6,
    手镯 = 7,
    戒指 = 8,
    腰带 = 9,
    麻痹 = 10,
    隐身 = 11,
    复活 = 12,
    传送 = 13,
    神力 = 14,
    技巧 = 15,
    卷轴 = 16,
    技能书 = 17,
    及时药品 = 18,
    鞋子 = 19,
}
