using System.Runtime.InteropServices;

namespace Parsnub.Playtest;

/// <summary>Sums up where every character and body is, bit for bit, so that two runs can be compared.</summary>
static class StateHash
{
    public static uint Now()
    {
        uint hash = 2166136261;
        foreach (var body in Find.All<RigidBody>())
        {
            foreach (byte part in MemoryMarshal.AsBytes([body.Object.WorldMatrix]))
                hash = (hash ^ part) * 16777619;
        }
        return hash;
    }
}
