/*
 * Holds nested parts of a goods entry, which LenientJson fills by matching JSON keys to public
 * field names exactly; a renamed field stays null or zero.
 */
namespace TBK;

public sealed class Small_Images
{
    public string?[]? _string;
}

public sealed class Word_List
{
    public Word_Map_Data?[]? word_map_data;
}

public sealed class Word_Map_Data
{
    public string? url, word;
}

public sealed class Favorites_Info
{
    public int total_count;
    public Favorites_List? favorites_list;
}

public sealed class Favorites_List
{
    public Favorites_Detail?[]? favorites_detail;
}

public sealed class Favorites_Detail
{
    public int favorites_id;
    public string? favorites_title;
}
