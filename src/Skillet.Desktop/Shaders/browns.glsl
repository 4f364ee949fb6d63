// The browns of cooking, for every shader of food: the gold of a good crust, the amber where it caramelises, the deep
// brown of its edges, the grill's stripes and the char of burnt food. Pastry bakes to lighter golds of its own, but burns to the same char.
const vec3 Golden = vec3(0.86, 0.56, 0.22);
const vec3 Amber = vec3(0.74, 0.4, 0.12);
const vec3 Toasted = vec3(0.42, 0.2, 0.07);
const vec3 GrillMark = vec3(0.12, 0.065, 0.035);
const vec3 Char = vec3(0.11, 0.085, 0.075);
