using System.Text;

namespace Mergerie.Core;

/// <summary>One line of a fight's ranking, refilled as the fight goes on.</summary>
public sealed class CRankData(int pos)
{
    public int pos { get; set; } = pos;
    public StringBuilder name { get; } = new();
    public int killNum { get; set; }
    public int reward { get; set; }
    public bool isMyCell { get; set; }
    public bool isMe { get; set; }

    public void setName(string? newName) => name.Clear().Append(newName);
}
