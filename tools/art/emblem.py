"""(being written)"""


def add_all(batch, icons=None):
    pass
