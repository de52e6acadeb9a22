namespace Chenglan.Messages;

/// <summary>Packs a route's (cmd, subCmd) pair into the code that travels in a frame, and unpacks it.</summary>
public static class CmdMgr
{
    public static int getMergeCmd(int cmd, int subCmd) => (cmd << 16) + subCmd;

    public static int getCmd(int code) => code >> 16;

    public static int getSubCmd(int code) => code & 0xFFFF;
}
