/*
 * Defines the protobuf shape of the language table, a list message with one message per row, and
 * picks a row's text by language name. TableMgr reads the list message, while XlsxData reads the
 * rows as a bare list. In matches its argument against the property names, so these have to stay
 * equal to the names in Languages; renaming a property changes the string it answers to.
 * Description and Comment are not matched and give null.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Tilewright.Game.pb;

/// <summary>One row of the language table: a text in each of the game's languages.</summary>
[ProtoContract]
public sealed class t_TavrelLanguage
{
    /// <summary>
    /// The field numbers identify the columns in the stored bytes, so they cannot change while the
    /// data stays as it is. A text absent from the bytes keeps its initial empty string, for which
    /// ResManager shows the English one.
    /// </summary>
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string Description { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string Chinese { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string English { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string Thailand { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string Hindi { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string Indonasia { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string Portuguese { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string Russian { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string Chinese_tw { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string Malay { get; set; } = "";
    [ProtoMember(12), DefaultValue("")] public string Vietnamese { get; set; } = "";
    [ProtoMember(13), DefaultValue("")] public string Spanish { get; set; } = "";
    [ProtoMember(14), DefaultValue("")] public string German { get; set; } = "";
    [ProtoMember(15), DefaultValue("")] public string French { get; set; } = "";
    [ProtoMember(16), DefaultValue("")] public string Japanese { get; set; } = "";
    [ProtoMember(17), DefaultValue("")] public string Korean { get; set; } = "";
    [ProtoMember(18), DefaultValue("")] public string Arabic { get; set; } = "";
    [ProtoMember(19), DefaultValue("")] public string Comment { get; set; } = "";

    /// <summary>The text in the named language, or null when the table has no such column.</summary>
    public string? In(string language) => language switch
    {
        nameof(Chinese) => Chinese,
        nameof(English) => English,
        nameof(Thailand) => Thailand,
        nameof(Hindi) => Hindi,
        nameof(Indonasia) => Indonasia,
        nameof(Portuguese) => Portuguese,
        nameof(Russian) => Russian,
        nameof(Chinese_tw) => Chinese_tw,
        nameof(Malay) => Malay,
        nameof(Vietnamese) => Vietnamese,
        nameof(Spanish) => Spanish,
        nameof(German) => German,
        nameof(French) => French,
        nameof(Japanese) => Japanese,
        nameof(Korean) => Korean,
        nameof(Arabic) => Arabic,
        _ => null,
    };
}

/// <summary>The language table as it is stored.</summary>
[ProtoContract]
public sealed class t_TavrelLanguage_List
{
    /// <summary>
    /// No setter is needed, as protobuf-net adds the rows it reads to this list; without rows it is
    /// empty, not null.
    /// </summary>
    [ProtoMember(1)] public List<t_TavrelLanguage> items { get; } = [];
}
