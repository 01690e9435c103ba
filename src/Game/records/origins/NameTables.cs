/// <summary>
/// Holds the name parts, split at single spaces. PlayerInfoManager treats the last entry of a table
/// as a closer, so a new name goes before it.
/// </summary>
internal static class NameTables
{
    public static readonly string[] Surnames = "赵 钱 孙 李 周 吴 郑 王 终".Split(' ');
    public static readonly string[] Male = "嘉懿 煜城 懿轩 烨伟 鉴谷 恭瑜 田锦".Split(' ');
    public static readonly string[] Female = "凌之 丹梅 凝易 梦夏 寻亦 之丹 翠波 书萍".Split(' ');
}
