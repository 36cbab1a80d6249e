/*
 * Makes random ids of sixteen hexadecimal characters, such as item instances carry.
 */
using System.Security.Cryptography;

namespace Services.Backend.Embedded;

internal static class Ids
{
    public static string New() => RandomNumberGenerator.GetHexString(16);
}
