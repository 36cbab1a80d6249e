/*
 * Integer variable; conversion, ordering and save checks come from NumberData.
 */
namespace Orvane.Data;

public sealed class IntData() : NumberData<int>("int");
